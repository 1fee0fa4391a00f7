/*
 * Texts.Languages lists these by ascending number, so Russian is at place 3, and a smaller number
 * added would shift it.
 */
namespace Backroads.Engine.Localization;

public enum SupportedLanguages
{
    English = 10,
    French = 14,
    German = 15,
    Russian = 30,
    Spanish = 34,
}
