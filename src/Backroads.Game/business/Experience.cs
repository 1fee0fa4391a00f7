namespace Backroads.Game.Business;

/// <summary>A level and the way to the next one. The player and each business climb by the same rule.</summary>
public readonly record struct Experience(int Level, int XP, int XPPerLevel)
{
    public int Needed => Level * XPPerLevel;

    /// <summary>One gain brings one level at most. What is over stays, and counts at the next gain.</summary>
    /// <summary>At the highest level XP still gathers, up to the largest number.</summary>
    public Experience Plus(int xp)
    {
        long sum = (long)XP + xp;
        if (sum >= Needed && Level < SaveRanges.HighestLevel)
            return this with { Level = Level + 1, XP = SaveRanges.XP.Clamp(sum - Needed) };
        return this with { XP = SaveRanges.XP.Clamp(sum) };
    }

    public void ShowOn(Label count, Slider bar)
    {
        count.Text = XP + "/" + Needed;
        bar.Max = Needed;
        bar.Value = XP;
    }
}
