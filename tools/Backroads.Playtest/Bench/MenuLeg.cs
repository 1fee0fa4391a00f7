namespace Backroads.Playtest.Bench;

/// <summary>A while on the main menu, which shows the world behind it.</summary>
public sealed class MenuLeg : ILeg
{
    const float Look = 3;

    public string Name => "menu";

    public HeadlessGame Open() => HeadlessGame.Open(Content.Menu, Saves.Settled());

    public void Prepare(HeadlessGame game)
    {
    }

    public void Play(HeadlessGame game) => game.Wait(Look);
}
