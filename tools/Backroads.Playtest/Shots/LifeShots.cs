/*
 * Pictures the needs of the player's life by writing them into the save and then playing a short
 * scene. Ail sets health and the other needs together for the failing and game-over shots, while
 * Before makes the player hungry in front of a cafe counter. The sleep shots share GoToBed, and
 * the dishes are laid out by DishGrid to fit the window.
 */
using Backroads.Game.Services;
using Backroads.World.Activities.Life;
using Backroads.World.Screens;

namespace Backroads.Playtest.Shots;

/// <summary>Hunger, food, sleep, death and adverts.</summary>
sealed class LifeShots : IShotList
{
    const int Posters = 3;

    public IEnumerable<Shot> Shots =>
    [
        .. Cafes.Counters.Select((counter, index) => Shot.OfPlay($"life-cafe-{index}", Before(counter), game =>
            game.LookAt(counter.Position + Up * 1.8f))),
        Shot.OfPlay("life-food", Before(Cafes.Counters[0]), OpenMenu),
        new("life-dishes", ShowDishes),
        Shot.OfPlay("life-failing", () => Ail(health: 20), game => game.Wait(0.2f)),
        Shot.OfPlay("life-failing-at-the-wheel", () => Ail(health: 20), DriveOnFumes),
        Shot.OfPlay("life-game-over", () => Ail(health: 0.4f), Die),
        Shot.OfPlay("life-sleep-question", null, GoToBed),
        Shot.OfPlay("life-sleep-dusk", null, game => SleepFrom(game, 20)),
        Shot.OfPlay("life-sleep-night", null, game => SleepFrom(game, 23.5f)),
        Shot.OfPlay("life-dev-panel", null, game => game.Tap(Key.F1)) with
        {
            Host = () => Saves.Settled(host: new HeadlessHost { IsDev = true }),
        },
        Shot.OfPlay("life-refusals", null, Refuse),
        .. Enumerable.Range(0, Posters).Select(index =>
            Shot.OfPlay($"life-advert-{index}", null, game => Advertise(game, index))),
    ];

    /// <summary>
    /// Returns an action and does not run it, so the save is written when the shot is set up, not
    /// when the list of shots is built.
    /// </summary>
    static Action Before(Pose counter) => () =>
    {
        SavedData.PlayerHunger = 42;
        Saves.PlayerAt(counter.ToWorld(V(1, 0.2f, 5.5f)));
    };

    /// <summary>
    /// Only health varies. Hunger is 0 in every case, and the money is a fixed sum.
    /// </summary>
    static void Ail(float health) =>
        (SavedData.PlayerHealth, SavedData.PlayerHunger, SavedData.PlayerTiredness, SavedData.PlayerMoney) =
            (health, 0, 35, 54321);

    static void OpenMenu(HeadlessGame game)
    {
        game.Visit(Cafes.Counters[0].Position);
        for (int page = 0; page < 4; page++)
            game.Tap(Key.Right);
    }

    /// <summary>Every dish of the menu, however long it grows, as large as the window lets them all be.</summary>
    static void ShowDishes(HeadlessGame game)
    {
        var (columns, height) = DishGrid(Foods.Menu.Count, game.Runtime.WindowSize);
        game.Scene.Screen.Add(Kit.Card(Kit.Grid(columns, Foods.Menu.Select(food => Kit.Photo(food.foodSprite, height)))));
        game.Frame();
    }

    /// <summary>Of the ways to lay out so many photos in rows, the one that gives each the most height.</summary>
    static (int Columns, float Height) DishGrid(int dishes, Vector2 window)
    {
        const float PhotoAspect = 1.25f;
        // The card's padding and the room left round it.
        const float Border = 32;
        // With no dishes the loop does not run and this value is returned, so the caller still
        // gets one column.
        var best = (Columns: 1, Height: 0f);
        for (int columns = 1; columns <= dishes; columns++)
        {
            // Division rounded up: 7 dishes in 3 columns give (7 + 2) / 3 = 3 rows, the last one
            // part full.
            int rows = (dishes + columns - 1) / columns;
            // There is one gap fewer than there are columns, so a single column loses no width to
            // gaps.
            float width = (window.X - Border - (columns - 1) * Theme.Gap) / columns;
            // A photo is held back either by its column's width or by its row's share of the
            // window, so the smaller height is the one that fits both ways.
            float height = Math.Min(width / PhotoAspect, (window.Y - Border - (rows - 1) * Theme.Gap) / rows);
            // Strictly greater, so of two equal layouts the one with fewer columns stays.
            if (height > best.Height)
                best = (columns, height);
        }
        return best;
    }

    static void DriveOnFumes(HeadlessGame game)
    {
        VehicleRegistry.Instance.activePlayerVehicle!.fuelTank = 4;
        game.GetInCar();
        game.Wait(0.5f);
    }

    static void Die(HeadlessGame game)
    {
        game.WaitForGameOver();
        GameOverPanel.Instance.ShowMissionFailedMessage(WordIDs.deliveryFailed.Text());
        game.Frame();
    }

    static void GoToBed(HeadlessGame game)
    {
        // The bed is put where the player already stands, so the visit that follows needs no way
        // to a real home.
        game.Scene.Root.Add(Comforts.Bed(game.Feet, game.Feet));
        game.Visit(game.Feet);
    }

    static void SleepFrom(HeadlessGame game, float hour)
    {
        // The hour is set before going to bed, so that the eight hours of sleep run from it.
        game.SetHour(hour);
        GoToBed(game);
        game.FallAsleep(hours: 8);
        game.Wait(1);
    }

    static void Refuse(HeadlessGame game)
    {
        CharacterCanvas.Instance.ShowShortfall(25_000);
        CharacterCanvas.Instance.ActiveLowLevelPanel(true);
        LowLevelPanel.Instance.ShowLevel(3);
        game.Frame();
    }

    /// <summary>The later the poster, the longer it has been watched.</summary>
    static void Advertise(HeadlessGame game, int poster)
    {
        // Poster n is reached by showing n + 1 adverts, closing before each. For poster 2 that is
        // three showings, and the last is watched for 0.5 + 2.5 * 2 = 5.5 seconds.
        for (int shown = 0; shown <= poster; shown++)
        {
            game.CloseAdvert();
            AdsManager.Instance.ShowRewardedVideo(null);
        }
        game.Wait(0.5f + 2.5f * poster);
    }
}
