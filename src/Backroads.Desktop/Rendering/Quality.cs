/*
 * Selects the QualityProfile to draw with, where any value but Low or Medium gets High's figures.
 */
namespace Backroads.Desktop.Rendering;

public enum Quality
{
    Low,
    Medium,
    High,
}
