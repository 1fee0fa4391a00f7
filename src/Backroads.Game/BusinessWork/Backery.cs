/*
 * Leads the player through a bakery shift with instructions and goals. StartWork and RestartWork
 * share InitializeWork, which returns machines, buttons, buckets and forms to their beginning.
 * CheckBreadReadiness then counts the filled forms and readies the bake button when none is left.
 * The baking routine ends in WorkIsDone, which shows the result and pays, but the shift counts as
 * running until FinishWork or DeathDuringWork closes it through CloseBakery.
 */
namespace Backroads.Game.Work;

/// <summary>The bakery's shift: mix the dough, carry it to the forms in a bucket, and bake it.</summary>
public sealed partial class Backery : BusinessWork
{
    /// <summary>The light over the street door, which is out while the bakery is worked.</summary>
    public required Node mainLight { get; init; }

    public required Pose playerSpawnInside { get; init; }

    public required Pose playerSpawnOutside { get; init; }

    public required Backet[] backets { get; init; }

    public required Pose[] backetsStartPos { get; init; }

    public required BlendButton blendButton { get; init; }

    public required BakeButton bakeButton { get; init; }

    public required BreadForm[] breadForms { get; init; }

    /// <summary>How many forms are filled.</summary>
    public int progressCounter { get; private set; }

    static Phrase manualTitle => WordIDs.bakeryMainManual.Text();

    bool AreFormsFilled => progressCounter == breadForms.Length;

    public override void StartWork()
    {
        PutPlayerAt(playerSpawnInside);
        ActivateWork();
        InitializeWork();
        AudioManager.Instance.StorageBackround(true);
        mainLight.Hide();
    }

    public override void FinishWork()
    {
        PutPlayerAt(playerSpawnOutside);
        CloseBakery();
        // The player already stands outside by now, so the position saved is not the one within
        // the bakery.
        PositionsManager.Instance.SavePlayerAndCarPosition();
        base.FinishWork();
    }

    public override void RestartWork()
    {
        // The shift is still running when its result is shown, so the activity lock is kept and
        // ActivateWork is not called again.
        InitializeWork();
        base.RestartWork();
    }

    public override void DeathDuringWork() => CloseBakery();

    public void DoughInBucket()
    {
        // Once the forms are full, another scoop must not take the oven's instruction away.
        if (!AreFormsFilled)
            ShowProgress();
    }

    public void CheckBreadReadiness()
    {
        // Counted afresh from the forms, so a repeated call cannot count one twice.
        progressCounter = breadForms.Count(form => form.isReadyToBake);
        AudioManager.Instance.GrabSound();
        ShowProgress();
        // On the last form this replaces the progress text just shown with the instruction to
        // bake.
        if (AreFormsFilled)
            ActiveBakeButton();
    }

    /// <summary>What the player should use next, or nothing while a machine runs.</summary>
    public Entity? NextGoal()
    {
        if (!IsRunning || isRotate)
            return null;
        if (blendButton.IsReady)
            return blendButton.Entity;
        if (AreFormsFilled)
            return bakeButton.IsReady ? bakeButton.Entity : null;
        // A bucket that is ready leads to the first form still to be filled, another bucket to the
        // dough, and hands without a bucket to one that is ready. Failing that the first bucket is
        // the goal, so backets must not be empty.
        return PlayerObjectHolder.Instance.pickableObject switch
        {
            Backet { isReadyToUse: true } => Array.Find(breadForms, form => !form.isReadyToBake)?.Entity,
            Backet => doughInBlender,
            _ => (Array.Find(backets, bucket => bucket.isReadyToUse) ?? backets[0]).Entity,
        };
    }

    static void Instruct(Phrase currentManual) => Panels.bakeryPanel.ShowManual(manualTitle, currentManual);

    void ShowProgress() => Instruct(WordIDs.bakeryUseBucket.Text() + " " + progressCounter + "/" + breadForms.Length);

    void InitializeWork()
    {
        ResetMachines();
        progressCounter = 0;
        bakeButton.OnWorkStart();
        blendButton.OnWorkStart();
        RestartBackets();
        foreach (var form in breadForms)
            form.OnWorkStart();
        Panels.ActiveBakeryPanel(true);
        Panels.ActiveWorkDonePanel(false);
        Instruct(WordIDs.bakeryBlendButton.Text());
    }

    void RestartBackets()
    {
        // Paired by index, and Zip stops at the shorter array, so a bucket needs a pose at its own
        // index to be reset.
        foreach (var (bucket, start) in backets.Zip(backetsStartPos))
        {
            bucket.SetStartStation();
            bucket.PutAt(start);
        }
    }

    void ActiveBakeButton()
    {
        bakeButton.ReadyToBake();
        Instruct(WordIDs.bakeryStartBake.Text());
    }

    void WorkIsDone() => CompleteWork();

    void CloseBakery()
    {
        // This comes first because it makes the player let go of a held bucket, which
        // RestartBackets then puts back in its place.
        DeactivateWork();
        ResetMachines();
        RestartBackets();
        AudioManager.Instance.StorageBackround(false);
        mainLight.Show();
        Node.Hide();
    }
}
