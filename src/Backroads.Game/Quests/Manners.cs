namespace Backroads.Game.Quests;

/// <summary>Makes a character wave to the player, turn to them and gesture while speaking.</summary>
public sealed class Manners : Component
{
    const float NoticeDistance = 12;
    const float ForgetDistance = 18;
    const float WaveSeconds = 2.2f;
    const float TurnRate = 5;

    float attention;

    /// <summary>On a child of the character, which turns while the character's collider stays as it is.</summary>
    public required Animator Figure { get; init; }

    public required Speaker Speaker { get; init; }

    protected override void OnFrame()
    {
        var toPlayer = ChangeController.Instance.Traveller.Position - Entity.Position;
        bool isRiding = Figure.GetBool("IsSit");
        bool isFree = !isRiding && Figure.GetFloat("MoveSpeed") == 0;
        bool isNear = toPlayer.Length() < (attention > 0 ? ForgetDistance : NoticeDistance);
        attention = isNear ? attention + Time.Delta : 0;

        bool isTalking = DialogueSystem.Instance.Partner == Speaker || (isNear && Remarks.Instance.Voice == Speaker.Id);
        Figure.SetBool("IsTalking", isFree && isTalking);
        Figure.SetBool("IsTest", isFree && !isTalking && attention is > 0 and < WaveSeconds);

        var facing = Turn(isFree && isNear ? WrapAngle(YawOf(toPlayer) - Entity.Yaw) : 0);
        var figure = Figure.Entity;
        if (figure.LocalRotation != facing)
            figure.LocalRotation = Quaternion.Slerp(figure.LocalRotation, facing, isRiding ? 1 : Ease(TurnRate, Time.Delta));
    }
}
