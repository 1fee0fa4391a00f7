namespace Backroads.Kits.Behaviour;

/// <summary>Each time someone is shown, walks them straight from a door to their place.</summary>
public sealed class WalkIn : Component
{
    const float Speed = 1.5f;
    const float GreetingTime = 1.8f;

    public required Vector3 Door { get; init; }

    public required Vector3 Place { get; init; }

    /// <summary>Whether they say hello when they are there.</summary>
    public bool Waves { get; init; }

    protected override void OnShow() => Run(Walk(Node.Get<Animator>()));

    IEnumerable<Wait> Walk(Animator animator)
    {
        Entity.Pose = Pose.LookingAt(Door, Place);
        animator.Play("Idle");
        animator.SetFloat("MoveSpeed", Speed);
        float length = Vector3.Distance(Door, Place);
        for (float walked = 0; walked < length; walked += Speed * Time.Delta)
        {
            Entity.Position = Vector3.Lerp(Door, Place, walked / length);
            yield return Wait.NextFrame;
        }
        animator.SetFloat("MoveSpeed", 0);
        if (!Waves)
            yield break;
        animator.Play("Greeting");
        yield return Wait.Seconds(GreetingTime);
        animator.Play("Idle");
    }
}
