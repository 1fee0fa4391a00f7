namespace Backroads.Game.Player;

/// <summary>One driving scheme on the settings page.</summary>
public sealed record SchemeItem(Image SelectedImage, Widget Frame, Label Text, IReadOnlyList<Image> Icons);
