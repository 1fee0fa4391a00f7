/*
 * Collects the skins on waking and shows the one of skinType, which a random one may replace at
 * the start.
 */
namespace Backroads.Game.Villagers;

/// <summary>Shows one of the skins below it.</summary>
public sealed class NPCSkinsController : Component
{
    List<NPCSkin> skins = [];

    public Skins skinType { get; init; }

    public bool isRandomSkin { get; init; }

    /// <summary>
    /// Takes the first skin of that type. If there is none, all end up hidden.
    /// </summary>
    public void ChangeSkin(Skins skin) => ShowOnly(skins.Find(each => each.SkingType == skin));

    public void SetRandomSkin() => ShowOnly(skins.ElementAtOrDefault(Runtime.Dice.Index(skins.Count)));

    protected override void OnWake()
    {
        skins = Entity.FindAllInChildren<NPCSkin>(includeHidden: true);
        ChangeSkin(skinType);
    }

    protected override void OnStart()
    {
        if (isRandomSkin)
            SetRandomSkin();
    }

    void ShowOnly(NPCSkin? chosen)
    {
        // Hiding all of them first leaves at most one shown.
        foreach (var skin in skins)
            skin.Hide();
        chosen?.Show();
    }
}
