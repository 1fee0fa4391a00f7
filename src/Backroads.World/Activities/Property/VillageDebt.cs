/*
 * Puts the council's debt spot on the map and builds the panel where the debt is paid. The trigger
 * and the panel are built apart, but both take their place from the same doorstep: one stands on
 * it, the other shows a view of it.
 */
using static Backroads.World.Screens.Kit;

namespace Backroads.World.Activities.Property;

/// <summary>The village council's door, where the debt is paid.</summary>
static class VillageDebt
{
    static Pose Doorstep => PoddubnevoPlan.CouncilEntrance.Doorstep;

    public static void Build(WorldParts world) => world.Add(
        Spot.OnFoot("Village debt", Doorstep.Position, Palette.Amber, new DeptTrigger())
            .OnMap(Icons.Council, Palette.Amber, WordIDs.deptTitle.Text()));

    public static Widget Panel()
    {
        var offer = Offer(WordIDs.deptTitle.Text(), Icons.Council, WordIDs.deptPay.Text());
        var sum = Figure(size: 28).Centred();
        // The sum and the pay button are both laid out in the offer and listed in shownWhileOwed,
        // so the component holds the very widgets that the player sees.
        var panel = new DeptPanel
        {
            deptSum = PropertyTerms.VillageDebt,
            deptText = sum,
            payButton = offer.Main,
            noMoneyPanel = Body(WordIDs.deptNotMoney.Text()).Coloured(Palette.Danger),
            deptPayedPanel = Inset(Strong(WordIDs.deptPayed.Text()).Coloured(Palette.Good)),
            shownWhileOwed = [sum, offer.Main],
        };
        // Both points are relative to the doorstep, so the view follows if the doorstep is moved.
        var view = Pose.LookingAt(Doorstep.ToWorld(V(-3, 2, -9)), Doorstep.ToWorld(V(0, 3.5f, 5)));
        offer.Body.Holding(Photo(new Photo(WorldScenery.Shared, view)), sum, panel.noMoneyPanel, panel.deptPayedPanel);
        offer.Close.Bind(offer.Hide);
        return offer.Compact().With(panel, new ZoneOffer()).Hidden();
    }
}
