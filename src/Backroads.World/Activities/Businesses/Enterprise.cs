/*
 * Sets up the businesses in the world and on the on-foot HUD. Build makes one BusinessManager,
 * lays its labels and bar out as a chip, adds the shortcut to the list of businesses, and hangs
 * the zones under the manager's entity. Each of Premises.All gets two zones on its doorstep, one
 * to buy and one to enter.
 */
namespace Backroads.World.Activities.Businesses;

/// <summary>The businesses' zones, and the player's level and list of businesses on the HUD.</summary>
static class Enterprise
{
    public static void Build(WorldParts world)
    {
        var hud = world.Huds.OnFoot;
        var manager = new BusinessManager
        {
            increaseXPForLevel = BusinessKinds.XPPerPlayerLevel,
            levelText = Kit.Text(default, 14, Palette.Paper, isBold: true),
            xpText = Kit.Text(default, 13, Palette.Mist),
            xpSlider = Kit.Bar(Palette.Info),
        };
        // LevelChip lays out the labels and the bar set just above, so it has to come after them.
        hud.Status.Add(LevelChip(manager));
        // CharacterCanvas.Instance is looked up at the press, so the canvas need not exist yet.
        hud.Shortcuts.Add(HudLayout.Shortcut("Businesses", Icons.Briefcase, Key.B))
            .Bind(() => CharacterCanvas.Instance.ActiveBusinessControlPanel(true));
        // Four premises with two zones each make eight children of this one entity.
        world.Add(new Entity("Businesses").With(manager).Holding(Premises.All.SelectMany(ZonesOf)));
    }

    static Row LevelChip(BusinessManager manager)
    {
        // Without wrapping, the level and the points each keep to one line, however narrow the
        // chip.
        manager.levelText.Wraps = manager.xpText.Wraps = false;
        var figures = Kit.Row(manager.levelText, Kit.Spacer(), manager.xpText).Spaced(5);
        return Kit.Chip(Icons.Star, Palette.Info, Kit.Column(figures, manager.xpSlider.High(5)).Spaced(3)).Padded(14, 6);
    }

    /// <summary>
    /// Both triggers carry the same businessID, which ties the purchase to the entrance.
    /// </summary>
    static Entity[] ZonesOf(Premises premises)
    {
        var kind = premises.Kind;
        var offer = new BusinessBuyTrigger
        {
            businessID = kind.Id,
            businessNameID = kind.Name.ToString(),
            businessCost = kind.Price,
            needPlayerLevel = kind.Level,
            businessProfit = kind.DailyProfit,
            businessSprite = premises.Photo,
        };
        var entrance = new BusinessEntranceTrigger
        {
            businessID = kind.Id,
            increaseXPForLevel = BusinessKinds.XPPerBusinessLevel,
        };
        return
        [
            Zone(premises, Palette.Amber, Phrase.Of("business.forSale").With(kind.Name.Text()), offer),
            Zone(premises, Palette.Good, kind.Name.Text(), entrance),
        ];
    }

    /// <summary>
    /// The two zones of a business share a name and a position, so neither tells them apart; the
    /// colour, caption and rules do. Both start hidden, and if shown together they would overlap.
    /// </summary>
    static Entity Zone(Premises premises, Paint colour, Phrase caption, Component rules) =>
        Spot.OnFoot($"{premises.Kind.Name}", premises.Doorstep.Position, colour, rules)
            .OnMap(premises.Icon, colour, caption).Hidden();
}
