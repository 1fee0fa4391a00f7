namespace Backroads.Kits.Adverts;

/// <summary>Serves the game's own adverts, on the board of whichever scene is open.</summary>
public sealed class AdvertMediation(string managerId)
{
    public event Action? RewardedCompleted;

    public string ManagerId => managerId;

    public bool IsReady => AdvertBoard.Existing is { IsShowing: false };

    public void Show(AdvertKind kind) => AdvertBoard.Instance.Show(kind, () => RewardedCompleted?.Invoke());
}
