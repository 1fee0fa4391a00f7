namespace Backroads.Game.Quests;

/// <summary>During a conversation, takes the controls away and draws the player's eyes to the speaker.</summary>
public sealed class ConversationView : Component
{
    const float Rate = 5;

    /// <summary>Aiming below the face keeps it clear of the panel.</summary>
    const float AimHeight = 1.25f;

    /// <summary>The metres that fit from the bottom of the picture to its top, at the speaker.</summary>
    const float FramedHeight = 1.9f;

    float usualView;

    public required Walker Player { get; init; }

    /// <summary>What would distract: the map and the waypoints.</summary>
    public required IReadOnlyList<Widget> Faded { get; init; }

    protected override void OnStart()
    {
        usualView = Player.Camera.FieldOfView;
        DialogueSystem.Instance.Opened += () => SetOpen(true);
        DialogueSystem.Instance.Closed += () => SetOpen(false);
    }

    protected override void OnFrame()
    {
        float share = Ease(Rate, Time.RealDelta);
        float view = usualView;
        if (DialogueSystem.Instance.Partner is { } partner)
        {
            var way = partner.Entity.Position + Up * AimHeight - Player.Eye.Position;
            Player.Entity.Rotation = Quaternion.Slerp(Player.Entity.Rotation, Turn(YawOf(way)), share);
            Player.Pitch = float.Lerp(Player.Pitch, PitchOf(way), share);
            view = Min(2 * Atan2(FramedHeight / 2, way.Length()), usualView);
        }
        Player.Camera.FieldOfView = float.Lerp(Player.Camera.FieldOfView, view, share);
    }

    void SetOpen(bool isOpen)
    {
        if (isOpen)
            ChangeController.Instance.LockControllerForDialogue();
        else
            ChangeController.Instance.UnlockControllerForDialogue();
        foreach (var widget in Faded)
            widget.Opacity = isOpen ? 0 : 1;
    }
}
