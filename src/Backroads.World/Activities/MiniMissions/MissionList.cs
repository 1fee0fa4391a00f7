/*
 * Assembles the mission menu: a list with two covers, and a hidden page of missions behind each.
 * Build makes the covers first, since the list contains them, then adds the pages and notices to
 * the list and binds the covers to the panel that opens them. Labels are created before the
 * widgets that show them, because the same object is also handed to the component that needs it.
 */
using static Backroads.World.Screens.Kit;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>The pictured list of missions: the choice of a test, and a page for each.</summary>
static class MissionList
{
    /// <typeparam name="TButton">What a click on a mission does.</typeparam>
    public static Dialog Build<TButton>() where TButton : MissionButton, new()
    {
        var total = Strong().Coloured(Palette.Mist);
        var (first, second) = (Cover(Challenge.First), Cover(Challenge.Second));
        var list = Dialog(WordIDs.miniMissionsTitle.Text(), Icons.Flag, default, Grid(2, first, second), total).WithWidth(760);
        var panel = new MiniMissionPanel
        {
            test1Panel = list.Add(Page<TButton>(Challenge.First)),
            test2Panel = list.Add(Page<TButton>(Challenge.Second)),
            noInternetPanel = list.Add(MissionPanels.NoInternet()),
            BusyNotice = list.Add(MissionPanels.Notice(Icons.Warning, WordIDs.minimissionStartWarning.Text())),
        };
        // Bound after the panel is complete, as the click goes through its pages.
        first.Bind(() => panel.ActiveTest1Panel(true));
        second.Bind(() => panel.ActiveTest2Panel(true));
        list.Close.Bind(list.Hide);
        return list.Padded(0).With(panel, new MiniMissionsMenuCounter { counterText = total }).Hidden();
    }

    static Button Cover(Challenge test) => Tile(
        Photo(test.PrizePhoto, 190),
        Heading(test.Title.Text()),
        Row(Icon(Icons.Gift, Palette.Amber), Body(WordIDs.miniMissionPrize.Text() + ": " + test.Prize).Growing()));

    static Dialog Page<TButton>(Challenge test) where TButton : MissionButton, new()
    {
        var count = Strong().Coloured(Palette.Mist);
        // A mission's place in test.Missions becomes its id, so the order of that array decides
        // the order of the tiles as well.
        var tiles = Grid(5, Enumerable.Range(0, test.Missions.Length).Select(id => Mission<TButton>(test, id)));
        var foot = Row(count.Growing(), Icon(Icons.Gift, Palette.Amber), Strong(test.Prize));
        var page = Dialog(test.Title.Text(), Icons.Flag, default, List(tiles), foot).WithWidth(1040);
        page.Close.Bind(page.Hide);
        // The count label is already in the page's foot; the controller gets the same one, so what
        // it writes there shows on the page.
        return page.With(new TestController { completeCounterText = count }).Hidden();
    }

    /// <summary>
    /// The id picks the card and the reward and is stored as missionID, so these three must keep
    /// the same numbering.
    /// </summary>
    static Button Mission<TButton>(Challenge test, int id) where TButton : MissionButton, new()
    {
        var card = test.Missions[id];
        // Both icons are put in the tile and passed to the button component, which thus has them
        // at hand without searching the tile.
        var (padlock, tick) = (Icon(Icons.Lock), Icon(Icons.Check, Palette.Good));
        var foot = Row(Figure($"{test.RewardOf(id)} ₽", 16).Growing(), padlock, tick);
        return Tile(Photo(card.Photo, 110), Text(card.Title, 15, Palette.Paper, isBold: true).AtLeast(0, 40), foot)
            .With(new TButton { testID = test.Id, missionID = id, lockImage = padlock, completeImage = tick });
    }
}
