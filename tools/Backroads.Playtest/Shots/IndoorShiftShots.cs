/*
 * Plays the bakery and shop shifts up to a chosen moment and takes a picture there. InBakery and
 * InShop name the premises and the type of work, and AtWork seeds the owner, starts the shift and
 * passes the running work to the shot. Most steps follow the shift's marker until a condition on
 * that work or on the player's hands holds.
 */
using Backroads.Game.Work;
using Backroads.World.Activities.Businesses;

namespace Backroads.Playtest.Shots;

/// <summary>The bakery and the shop at work.</summary>
sealed class IndoorShiftShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        InBakery("start", (game, _) => game.Wait(0.5f)),
        InBakery("racks", (game, _) => LookAlong(game, V(-1, -0.1f, -0.4f))),
        InBakery("baker", (game, _) => LookAlong(game, V(1, -0.15f, -0.2f))),
        InBakery("mixing", (game, bakery) =>
        {
            game.FollowShiftMarker(until: () => bakery.isRotate);
            game.LookAt(bakery.doughInBlender.Position + Up * 0.4f);
        }),
        InBakery("filling", (game, bakery) =>
        {
            // The index matches the counter: at a count of 3 the camera turns to breadForms[3],
            // the fourth form.
            game.FollowShiftMarker(until: () => bakery.progressCounter == 3);
            game.LookAt(bakery.breadForms[3].Entity.Position);
            game.Wait(0.5f);
        }),
        InBakery("baking", (game, bakery) => WatchOven(game, bakery, 3)),
        InBakery("loaves", (game, bakery) => WatchOven(game, bakery, bakery.bakeTime + 3)),
        InBakery("done", (game, _) => game.WorkIndoorShift()),
        InShop("customer", (game, _) => game.Wait(5.3f)),
        InShop("shelves", (game, shop) =>
        {
            game.FollowShiftMarker(until: () => shop.currentOrder is not null);
            LookAlong(game, V(0, -0.05f, -1));
        }),
        InShop("taking", (game, shop) =>
        {
            game.FollowShiftMarker(until: () => PlayerObjectHolder.Instance.pickableObject is not null);
            game.Wait(0.3f);
        }),
        InShop("order", (game, shop) =>
        {
            // The comparison with true makes a missing order count as not yet sold, so the marker
            // is followed until an order exists and one of its lines is sold. Only then does the
            // second wait look for a product in hand.
            game.FollowShiftMarker(until: () => shop.currentOrder?.products.Any(line => line.isSale) == true);
            game.FollowShiftMarker(until: () => PlayerObjectHolder.Instance.pickableObject is not null);
            game.WalkTo(shop.saleTrigger.Position);
            game.LookAt(shop.currentOrder!.Entity.Position + Up * 0.1f);
        }),
    ];

    static Shot InBakery(string name, Action<HeadlessGame, Backery> play) => AtWork("bakery-" + name, Premises.Bakery, play);

    static Shot InShop(string name, Action<HeadlessGame, ProductShop> play) => AtWork("shop-" + name, Premises.Shop, play);

    /// <summary>
    /// T has to be the work that these premises run, since the cast of the shift fails on another
    /// type.
    /// </summary>
    static Shot AtWork<T>(string name, Premises premises, Action<HeadlessGame, T> play) where T : BusinessWork =>
        Shot.OfPlay(name, premises.SeedOwner, game =>
        {
            game.StartShift(premises);
            play(game, (T)game.Shift!);
        });

    /// <summary>
    /// Only the direction matters, as it is added to the eye's position: the player turns without
    /// moving.
    /// </summary>
    static void LookAlong(HeadlessGame game, Vector3 direction) => game.LookAt(game.Player.Eye.Position + direction);

    static void WatchOven(HeadlessGame game, Backery bakery, float seconds)
    {
        game.FollowShiftMarker(until: () => bakery.trayAnimator.GetBool(Backery.StartBakeFlag));
        // The deadline is set before the walk, so time spent walking counts towards it. With 3
        // seconds asked and 1 spent on the way, 2 are left to wait, which is why a limit of the
        // full seconds is enough.
        double until = Time.Elapsed + seconds;
        var tray = bakery.trayAnimator.Entity.Position;
        game.WalkTo(tray + V(0, 0, 1.9f));
        game.LookAt(tray + Up * 0.2f);
        game.WaitUntil(() => Time.Elapsed >= until, within: seconds);
    }
}
