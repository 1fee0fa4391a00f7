using Backroads.Kits.Behaviour;

namespace Backroads.Game.Villagers;

/// <summary>Hands a villager's limbs to the animation or to physics.</summary>
public sealed class NPCAnimator : Component
{
    const float Toss = 0.2f;
    const float HighestToss = 4;

    /// <summary>How much faster the legs go for each metre below the waist, which makes the body tumble.</summary>
    const float Tumble = 0.25f;

    Ragdoll ragdoll = null!;

    public NavAgent agent { get; private set; } = null!;

    public Animator animator { get; private set; } = null!;

    public IReadOnlyList<Body> rbs => ragdoll.Bodies;

    public void ActivateAnimator() => animator.IsEnabled = true;

    public void DeactivateAnimator() => animator.IsEnabled = false;

    public void PlayAnimation(string animationName) => animator.Play(animationName);

    public void ActivateRagdoll() => SetLimp(true);

    public void DeactivateRagdoll() => SetLimp(false);

    /// <summary>Throws the ragdoll ahead of what hit it, which therefore loses next to no speed.</summary>
    public void Fling(Vector3 blow)
    {
        var toss = Up * Min(blow.Length() * Toss, HighestToss);
        float waist = rbs[0].Centre.Y;
        foreach (var limb in rbs)
            limb.Velocity = blow * (1 + Tumble * (waist - limb.Centre.Y)) + toss;
    }

    protected override void OnWake()
    {
        agent = Entity.Get<NavAgent>();
        animator = Entity.Get<Animator>();
        ragdoll = Entity.Get<Ragdoll>();
        DeactivateRagdoll();
    }

    protected override void OnFrame() => animator.SetFloat("MoveSpeed", agent.Speed);

    void SetLimp(bool isLimp)
    {
        agent.IsEnabled = !isLimp;
        Entity.Get<Collider>().IsEnabled = !isLimp;
        ragdoll.IsLimp = isLimp;
    }
}
