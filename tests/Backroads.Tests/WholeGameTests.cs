/*
 * Plays the whole game for minutes at a time to find faults, differences between two runs of one
 * seed, and worlds kept in memory after being replaced. The first two rest on SoakRun, and the
 * last uses weak references and forced collections.
 */
using System.Runtime.CompilerServices;
using Backroads.Playtest.Soak;

namespace Backroads.Tests;

public sealed class WholeGameTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomPlayBreaksNothing(int seed) => new SoakRun(seed, TextWriter.Null).Play(minutes: 5);

    [Fact]
    public void TheSameSeedGivesTheSameGameInAnotherProcess()
    {
        // Started before the local run, so the two play side by side. Its output must be the
        // result line and nothing else.
        using var other = Programs.Start("Backroads.Playtest", "soak", "--seed", "4", "--minutes", "3");
        string here = new SoakRun(4, TextWriter.Null).Play(minutes: 3);
        Assert.Equal($"seed 4: {here}", other.StandardOutput.ReadToEnd().Trim());
    }

    [Fact]
    public void NothingHoldsOnToAWorldThatWasReplaced()
    {
        using var game = Saves.Settled().Play();
        var replaced = Enumerable.Range(0, 3).Select(_ => Replace(game)).ToList();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection frees what only the finalizers of the first had let go.
        GC.Collect();
        Assert.DoesNotContain(replaced, world => world.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local of the caller's frame still refers to the old root when
    /// the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Replace(HeadlessGame game)
    {
        var old = new WeakReference(game.Scene.Root);
        game.Runtime.OpenScene(Content.OpenWorld);
        game.Started();
        return old;
    }
}
