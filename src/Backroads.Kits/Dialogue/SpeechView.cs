namespace Backroads.Kits.Dialogue;

/// <summary>A face, a name and what is said.</summary>
public sealed record SpeechView(Image Portrait, Label Name, Label Words)
{
    public void Fill(Speaker speaker, Phrase words) =>
        (Portrait.Picture, Name.Text, Words.Text) = (speaker.Portrait, speaker.Name, words);
}
