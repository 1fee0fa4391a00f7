/*
 * Switches an item between lying free, with blocking colliders, and being held, kinematic and
 * without them. Take registers it with PlayerObjectHolder, which first lets go of the earlier item
 * and returns the view to glide to, if there is one. The holder calls Release or Throw after it
 * has cleared its own reference to the item.
 */
namespace Backroads.Game.ItemsInHand;

/// <summary>An item with a body, which the player takes, carries, throws or drops.</summary>
public class PickableObject : ObjectForInteract
{
    bool _isWaitingCollision;

    /// <summary>Whether a station that changes items may run its <see cref="UseObject"/>.</summary>
    public bool isUsable { get; init; }

    public float pickAnimTime { get; init; } = 0.15f;

    public ObjectView? objectView { get; private set; }

    public Body Body => field ??= Node.Get<Body>();

    public bool IsHeld => PlayerObjectHolder.Existing?.pickableObject == this;

    public override void Interact()
    {
        Take();
        base.Interact();
    }

    public virtual void Take()
    {
        objectView = PlayerObjectHolder.Instance.TakeObject(this);
        // SetFree stops running routines, so it must come before the glide is started.
        SetFree(false);
        if (objectView is not null)
            Run(GlideTo(objectView.Entity));
        // Comes after TakeObject, which turns this button off while letting go of the earlier
        // item.
        CharacterCanvas.Instance.ActiveThrowButton(true);
        AudioManager.Instance.GrabSound();
    }

    public virtual void Release() => SetFree(true);

    public virtual void Throw(Vector3 force)
    {
        SetFree(true);
        Body.AddImpulse(force);
        AudioManager.Instance.ThrowSound();
        _isWaitingCollision = true;
    }

    public virtual void UseObject()
    {
    }

    /// <summary>Lays it down somewhere at rest, also out of the player's hands.</summary>
    public void PutAt(Pose pose)
    {
        // Letting go first also stops a running glide, which would otherwise overwrite the new
        // pose.
        if (IsHeld)
            PlayerObjectHolder.Instance.ReleaseObject();
        Entity.Pose = pose;
        Body.Velocity = Body.Spin = Vector3.Zero;
    }

    protected override void OnImpact(Impact impact)
    {
        if (_isWaitingCollision)
            Node.Find<SoundSource>()?.Play();
        _isWaitingCollision = false;
    }

    // Getting into a car cuts a glide short.
    protected override void OnShow()
    {
        if (IsHeld && objectView is not null)
            Entity.Pose = objectView.Entity.Pose;
    }

    void SetFree(bool isFree)
    {
        StopRoutines();
        interactable = isFree;
        Body.IsKinematic = !isFree;
        foreach (var collider in Node.FindAllInChildren<Collider>(includeHidden: true))
            collider.IsBlocking = isFree;
    }

    IEnumerable<Wait> GlideTo(Entity hands)
    {
        var start = Entity.Pose;
        // With 0.15 s and frames of 0.06 s the shares are 0, 0.4 and 0.8, and the line after the
        // loop sets the exact pose. A time of 0 skips the loop and its division.
        for (float passed = 0; passed < pickAnimTime; passed += Time.Delta)
        {
            Entity.Pose = Pose.Lerp(start, hands.Pose, passed / pickAnimTime);
            yield return Wait.EndOfFrame;
        }
        Entity.Pose = hands.Pose;
    }
}
