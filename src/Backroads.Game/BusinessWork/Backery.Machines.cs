/*
 * Runs the mixer and the oven as timed routines. Blending sets isRotate, by which OnFrame turns
 * the parts, and at its end lets buckets take the dough. StartBake drives the tray and door
 * animators, tells the forms when to finish and ends the task through WorkIsDone. A shift can be
 * left during a wait, so ResetMachines has to undo whatever either routine may have set.
 */
namespace Backroads.Game.Work;

// The mixer and the oven.
public sealed partial class Backery
{
    public const string StartBakeFlag = "StartBake";
    public const string FinishBakeFlag = "FinishBake";

    const float BlendTime = 3;
    const float BrowningTime = 1;
    const float CoolingTime = 3;

    public required Entity paddle { get; init; }

    public required Entity wheel { get; init; }

    /// <summary>Its collider is where a bucket takes the mixed dough.</summary>
    public required Entity doughInBlender { get; init; }

    /// <summary>In degrees a second, as are the wheel's and the dough's.</summary>
    public required float paddleSpeed { get; init; }

    public required float wheelSpeed { get; init; }

    public required float doughSpeed { get; init; }

    /// <summary>
    /// In seconds, up to the moment the forms are told to finish; browning and cooling come on top.
    /// </summary>
    public required float bakeTime { get; init; }

    public required Animator trayAnimator { get; init; }

    public required Animator doorAnimator { get; init; }

    public bool isRotate { get; private set; }

    public void Blending()
    {
        AudioManager.Instance.PushButtonSound();
        Run(BlendDough());
    }

    public void StartBake()
    {
        AudioManager.Instance.PushButtonSound();
        Run(BakeBread());
    }

    protected override void OnFrame()
    {
        if (!isRotate)
            return;
        Spin(paddle, Vector3.UnitY, paddleSpeed);
        Spin(wheel, Vector3.UnitX, wheelSpeed);
        Spin(doughInBlender, Vector3.UnitY, doughSpeed);
    }

    /// <summary>
    /// Multiplying on the right turns the part about its own axis, not its parent's. At 90 degrees
    /// a second a frame of 0.02 seconds adds 1.8 degrees. Normalising keeps rounding errors from
    /// building up over many frames.
    /// </summary>
    static void Spin(Entity part, Vector3 axis, float speed) => part.LocalRotation =
        Quaternion.Normalize(part.LocalRotation * Quaternion.CreateFromAxisAngle(axis, Degrees(speed) * Time.Delta));

    IEnumerable<Wait> BlendDough()
    {
        isRotate = true;
        AudioManager.Instance.RotateMehSound(true);
        Instruct(Phrase.Of("bakery.mixing"));
        yield return Wait.Seconds(BlendTime);
        isRotate = false;
        AudioManager.Instance.RotateMehSound(false);
        Instruct(WordIDs.backeryFillBucket.Text());
        doughInBlender.Get<Collider>().IsEnabled = true;
    }

    IEnumerable<Wait> BakeBread()
    {
        AudioManager.Instance.OvenBakeSound(true);
        trayAnimator.SetBool(StartBakeFlag, true);
        doorAnimator.SetBool(StartBakeFlag, true);
        Instruct(Phrase.Of("bakery.baking"));
        yield return Wait.Seconds(bakeTime);
        // With a bakeTime of 5 the forms finish at 5 seconds, the bell rings at 6 and the result
        // appears at 9.
        foreach (var form in breadForms)
            form.FinishBake();
        yield return Wait.Seconds(BrowningTime);
        AudioManager.Instance.OvenBakeSound(false);
        AudioManager.Instance.OvenBellSound();
        trayAnimator.SetBool(FinishBakeFlag, true);
        doorAnimator.SetBool(StartBakeFlag, false);
        Instruct(Phrase.Of("bakery.baked"));
        yield return Wait.Seconds(CoolingTime);
        WorkIsDone();
    }

    void ResetMachines()
    {
        // Routines stop first, or one could resume after its wait and set again what is cleared
        // below.
        StopRoutines();
        isRotate = false;
        AudioManager.Instance.SilenceBakery();
        doughInBlender.Get<Collider>().IsEnabled = false;
        trayAnimator.SetBool(StartBakeFlag, false);
        trayAnimator.SetBool(FinishBakeFlag, false);
        doorAnimator.SetBool(StartBakeFlag, false);
    }
}
