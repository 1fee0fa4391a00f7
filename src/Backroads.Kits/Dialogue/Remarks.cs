namespace Backroads.Kits.Dialogue;

/// <summary>
/// Subtitles for what is said in passing, while play goes on. The message "say:speaker.remark" queues the text
/// "say.speaker.remark". They wait while a conversation or any other modal panel is open.
/// </summary>
public sealed class Remarks : Singleton<Remarks>
{
    public const string Word = "say";

    const float LeastSeconds = 2;
    const float LettersASecond = 19;

    readonly Queue<string> waiting = [];
    float secondsLeft;

    public required Cues Cues { get; init; }

    public required Widget Subtitle { get; init; }

    public required SpeechView Speech { get; init; }

    public required IReadOnlyList<Speaker> Cast { get; init; }

    /// <summary>The id of whoever is being heard.</summary>
    public string? Voice { get; private set; }

    /// <summary>Drops what has not been said yet, and cuts short what is being said.</summary>
    public void Hush()
    {
        waiting.Clear();
        secondsLeft = 0;
    }

    protected override void OnWake() => Cues.Sent += Hear;

    protected override void OnFrame()
    {
        bool isHeard = (Voice is not null || waiting.Count > 0) && !Scene.Current.Screen.HasModal;
        if (isHeard && (secondsLeft -= Time.Delta) <= 0)
            SayNext();
        Subtitle.Show(isHeard && Voice is not null);
    }

    void Hear(string message)
    {
        if (Cues.ParameterOf(message, Word) is { } remark)
            waiting.Enqueue(remark);
    }

    void SayNext()
    {
        Voice = waiting.TryDequeue(out string? remark) ? remark.Split('.')[0] : null;
        if (Voice is null)
            return;
        var words = Phrase.Of($"{Word}.{remark}");
        Speech.Fill(Cast.First(speaker => speaker.Id == Voice), words);
        secondsLeft = LeastSeconds + words.ToString().Length / LettersASecond;
    }
}
