namespace Backroads.Kits.Adverts;

/// <summary>Shows one poster after another on a full-screen card. The world stands still behind it.</summary>
public sealed class AdvertBoard : Singleton<AdvertBoard>
{
    public const float RewardedSeconds = 5;

    /// <summary>A key that was meant for the game does not close an advert that has only just come up.</summary>
    const float DeafSeconds = 0.4f;

    Action? onCompleted;
    int shownCount;
    float watched;

    public required Widget Card { get; init; }

    public required IReadOnlyList<Widget> Posters { get; init; }

    /// <summary>Shown while a reward is still being earned.</summary>
    public required Widget Countdown { get; init; }

    /// <summary>Shown once the reward is earned.</summary>
    public required Widget Thanks { get; init; }

    /// <summary>Shown when nothing is lost by closing.</summary>
    public required Widget WayOut { get; init; }

    public bool IsShowing => Card.IsShown;

    public float SecondsLeft => Max(RewardedSeconds - watched, 0);

    /// <param name="completed">Called when a rewarded advert has been watched to its end.</param>
    public void Show(AdvertKind kind, Action completed)
    {
        for (int i = 0; i < Posters.Count; i++)
            Posters[i].Show(i == shownCount % Posters.Count);
        shownCount++;
        watched = 0;
        onCompleted = kind == AdvertKind.Rewarded ? completed : null;
        Countdown.Show(onCompleted is not null);
        WayOut.Show(onCompleted is null);
        Thanks.Hide();
        Card.Show();
    }

    public void Close() => Card.Hide();

    protected override void OnWake() => Card.Attach(new Standstill());

    // Late, so that the key which closes the card does nothing beneath it.
    protected override void OnLateFrame()
    {
        if (!IsShowing)
            return;
        watched += Time.RealDelta;
        if (onCompleted is null && watched > DeafSeconds && Input.WasAnyPressed)
            Close();
        else if (onCompleted is { } completed && SecondsLeft == 0)
            Complete(completed);
    }

    void Complete(Action completed)
    {
        onCompleted = null;
        Countdown.Hide();
        Thanks.Show();
        WayOut.Show();
        completed();
    }
}
