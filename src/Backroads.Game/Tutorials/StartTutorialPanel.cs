/*
 * Walks a new player through lessons, with tutorialStep as the state and OnFrame doing the work of
 * the current step. Steps 0 and 1 gather seconds of use of a control in Practise, while steps 2 to
 * 4 wait in Instruct for a flag set from outside, as StartTutorTrigger does for step 2. Both end
 * in Pass, which moves to the next step, and step 5 falls to Finish. The step itself is not saved;
 * Finish alone records that the tutorial is done.
 */
namespace Backroads.Game.Tutorials;

/// <summary>The six steps of a first run: look, walk, reach the marker, face the villager, talk, done.</summary>
public sealed class StartTutorialPanel : Singleton<StartTutorialPanel>
{
    /// <summary>
    /// Steps 2, 3 and 4 show entries 0, 1 and 2.
    /// </summary>
    static readonly Phrase[] Instructions =
        [WordIDs.startTutorManual1.Text(), WordIDs.startTutorManual2.Text(), WordIDs.startTutorManual3.Text()];

    /// <summary>
    /// Indexed by the step being passed, so the order must match the cases in OnFrame.
    /// </summary>
    static readonly string[] Events =
    [
        "start_tutor_1_step_complete",
        "start_tutor_2_step_complete",
        "start_tutor_3_step_complete",
        "start_tutor_4_step_complete",
        "start_tutor_5_step_complete",
    ];

    bool isLastStepComplete;
    float timer;

    public required TouchRig inputRig { get; init; }

    public required Node viewPanel { get; init; }

    public required Node movePanel { get; init; }

    public required Node manualPanel { get; init; }

    public required Label manualText { get; init; }

    public required Node spotToTalkButton { get; init; }

    public required Node triggerToStay { get; init; }

    public required Node talkButton { get; init; }

    /// <summary>The goal of the first quest, which waits for the end of the lessons.</summary>
    public required Node houseTrigger { get; init; }

    /// <summary>For how many seconds in all a control must be used.</summary>
    public required float timeToStep { get; init; }

    public bool isStayInTrigger { get; set; }

    public bool isLookToCharacter { get; set; }

    public bool isStartTalking { get; set; }

    public int tutorialStep { get; private set; }

    /// <summary>How much of the look or the walk lesson is done, from 0 to 1.</summary>
    public float LessonShare => timer / timeToStep;

    /// <summary>
    /// Quest progress counts too, so a save that has it skips the lessons even without the tutorial
    /// flag.
    /// </summary>
    public static bool IsOff => SavedData.StartTutorialShown > 0 || SavedData.QuestProgressCount > 0;

    public void CheckViewControl() => Practise(viewPanel, TouchRig.MouseX, TouchRig.MouseY);

    public void CheckMoveControl() => Practise(movePanel, TouchRig.Horizontal, TouchRig.Vertical);

    protected override void OnStart()
    {
        foreach (var node in (ReadOnlySpan<Node>)[viewPanel, movePanel, manualPanel, triggerToStay])
            node.Hide();
        if (IsOff)
            Node.Hide();
    }

    protected override void OnFrame()
    {
        switch (tutorialStep)
        {
            case 0:
                houseTrigger.Hide();
                CheckViewControl();
                break;
            case 1:
                CheckMoveControl();
                break;
            case 2:
                // Goes away in the same frame as the step passes, since no later step touches it.
                triggerToStay.Show(!isStayInTrigger);
                Instruct(Instructions[0], isStayInTrigger);
                break;
            case 3:
                Instruct(Instructions[1], isLookToCharacter);
                break;
            case 4:
                spotToTalkButton.Show(talkButton.IsShown && !isStartTalking);
                Instruct(Instructions[2], isStartTalking);
                break;
            default:
                Finish();
                break;
        }
    }

    /// <summary>
    /// Idle time is not counted but does not reset the timer either: with timeToStep at 2, use for
    /// 1.5 seconds, a rest and another 0.5 pass the lesson.
    /// </summary>
    void Practise(Node lesson, string axis, string otherAxis)
    {
        if (inputRig.GetAxis(axis) != 0 || inputRig.GetAxis(otherAxis) != 0)
            timer += Time.Delta;
        // Must come before Pass, which zeroes the timer: afterwards the test would hold again and
        // leave the finished lesson on the screen.
        lesson.Show(timer < timeToStep);
        if (timer >= timeToStep)
            Pass();
    }

    void Instruct(Phrase instruction, bool isDone)
    {
        manualPanel.Show();
        manualText.Text = instruction;
        if (isDone)
            Pass();
    }

    void Pass()
    {
        string passed = Events[tutorialStep++];
        timer = 0;
        AnalyticManager.Existing?.ReportEvent(passed);
        Log.Info(passed);
    }

    void Finish()
    {
        manualPanel.Hide();
        SavedData.StartTutorialShown = 1;
        houseTrigger.Show();
        // Keeps the last event to one report if Finish runs again.
        if (!isLastStepComplete)
        {
            AnalyticManager.Existing?.ReportEvent("start_tutor_last_step_complete");
            Log.Info("start_tutor_6_step_complete");
        }
        isLastStepComplete = true;
        Node.Hide();
    }
}
