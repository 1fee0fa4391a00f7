namespace Backroads.Game.Villagers;

/// <summary>One of the looks that a villager can have. It is worn while its entity is shown.</summary>
public sealed class NPCSkin(Skins skingType) : Component
{
    public Skins SkingType => skingType;

    public void Show() => Entity.Show();

    public void Hide() => Entity.Hide();
}
