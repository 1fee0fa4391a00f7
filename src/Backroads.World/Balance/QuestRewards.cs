namespace Backroads.World.Balance;

/// <summary>What the quests pay, in rubles. Their givers name these sums in conversation.</summary>
static class QuestRewards
{
    public const int Lift = 1500;
    public const int Boards = 2000;
    public const int Parcel = 3000;
    public const int Sale = 300;
    public const int Books = 1200;
    public const int Bag = 2000;
}
