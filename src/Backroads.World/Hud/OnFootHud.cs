/*
 * Fills the corners laid out by HudLayout for a player who walks, and hands the widgets to a
 * CharacterCanvas attached to the root. Dialogs and offers go straight into the root, while
 * buttons for what is within reach wait hidden in the bottom corner. Most panels are returned by
 * their builders and added here, but a few builders receive the root or this HUD and place their
 * own parts. Code elsewhere reaches the panels through Canvas.
 */
namespace Backroads.World.Hud;

/// <summary>The screen of the player on foot.</summary>
sealed class OnFootHud : HudLayout
{
    /// <summary>
    /// Goes whole to the canvas as entranceSprites; the entrance button itself is made without a
    /// picture.
    /// </summary>
    static readonly Dictionary<EntranceElement, Picture> EntranceIcons = new()
    {
        [EntranceElement.Cafe] = Icons.Cafe,
        [EntranceElement.HouseEntrance] = Icons.Door,
        [EntranceElement.HouseExit] = Icons.Exit,
        [EntranceElement.Refregerator] = Icons.Fridge,
        [EntranceElement.GarageEntrance] = Icons.Garage,
        [EntranceElement.Hotel] = Icons.Hotel,
        [EntranceElement.Bed] = Icons.Bed,
    };

    public OnFootHud() : base("On-foot HUD")
    {
        // Carries no readout, unlike the sum shown at the wheel: the canvas is given the figure
        // and its text is left to it. Like the action button, it is made ahead because it is both
        // placed in a corner and handed over.
        var money = Kit.Figure(size: 19);
        var action = Kit.HudButton(default, Key.E).Named("Action");
        var hurl = Kit.HudButton(Phrase.Of("throw"), Key.R, Icons.Throw);
        Status.Holding(Clock(), Kit.Chip(Icons.Money, Palette.Amber, money));
        Shortcuts.Add(SettingsButton());
        Root.Add(Crosshair);
        // Canvas is not yet assigned while these builders run, so one that is given this HUD may
        // use its corners but not its canvas. For the same reason the buttons find their targets
        // through Instance when pressed. Action and Use both answer to E and both start hidden;
        // showing them together would give one key two buttons.
        Canvas = Root.Attach(new CharacterCanvas
        {
            playerMoneyText = money,
            cafePanel = Root.Add(Cafes.Panel()),
            buyHousePanel = Root.Add(HousePanels.Offer()),
            garageTutor = Root.Add(HousePanels.GarageTutorial()),
            congratsForBuyHousePanel = Root.Add(HousePanels.Congratulations()),
            hotelPanel = Root.Add(Hotels.Panel()),
            deptPanel = Root.Add(VillageDebt.Panel()),
            recoveryBildingPanel = Root.Add(Restoration.Panel()),
            sleepPanel = Root.Add(SleepPanels.Question()),
            sleepStuffPanel = Root.Add(SleepPanels.Asleep()),
            buyBusinessPanel = DoorPanels.ForSale(Root),
            businessEntrancePanel = DoorPanels.Entrance(Root),
            congratsForBuyBusinessPanel = Root.Add(DoorPanels.Congratulation()),
            businessControlPanel = Root.Add(BusinessList.Build()),
            businessUIPanel = ShiftPanels.OnFoot(this),
            buyCarPanel = Root.Add(Dealership.Offer()),
            congratsForBuyCarPanel = Root.Add(Dealership.Congratulation()),
            miniMissionPanel = Root.Add(MissionList.Build<MiniMissionItem>()),
            miniMisssionButton = Shortcuts.Add(Shortcut("Mini-missions", Icons.Flag, Key.N))
                .Bind(() => CharacterCanvas.Instance.ActiveMiniMissionPanel(true)),
            notEnoughMoneyPanel = Root.Add(Refusals.NoMoney()),
            lowLevelPanel = Root.Add(Refusals.LowLevel()),
            interactPanel = Context.Add(Kit.Row(action).Hidden()),
            actionButton = action,
            talkSprite = Icons.Talk,
            openCarSprite = Icons.Car,
            useSprite = Icons.Hand,
            takeSprite = Icons.Hand,
            useItemButton = Context.Add(Kit.HudButton(WordIDs.use.Text(), Key.E).Hidden()),
            throwButton = Context.Add(hurl.Bind(() => PlayerObjectHolder.Instance.ThrowObject()).Hidden()),
            playerEntranceButton = Context.Add(Kit.HudButton(default, Key.F).Named("Entrance").Hidden()),
            entranceSprites = EntranceIcons,
        });
    }

    public CharacterCanvas Canvas { get; }

    /// <summary>All but the life stats.</summary>
    public Widget[] WakingParts => [Task, Status, Shortcuts, Context, Crosshair];

    /// <summary>
    /// Set by an initialiser, so it exists before the constructor adds it to the root. The negative
    /// layer keeps it under the dialogs that open over the centre.
    /// </summary>
    Widget Crosshair { get; } = new Widget("Crosshair").Sized(6, 6).At(Anchor.Centre).Layered(-1).Skinned(
        new Skin(Palette.Paper.Faded(0.85f), Skin.Round) { Border = Palette.Ink.Faded(0.5f), BorderWidth = 1 });
}
