namespace Backroads.Playtest.Bench;

/// <summary>A part of the benchmark's route, played from a save of its own.</summary>
public interface ILeg
{
    /// <summary>The drives through the settlements, an errand and the menu: each first frame on them counts.</summary>
    static IReadOnlyList<ILeg> Route { get; } = [.. Visit.All, new Errand(), new MenuLeg()];

    string Name { get; }

    HeadlessGame Open();

    /// <summary>Before the timing begins.</summary>
    void Prepare(HeadlessGame game);

    void Play(HeadlessGame game);
}
