namespace Backroads.Game.Hud;

/// <summary>The game's texts by <see cref="WordIDs"/> key.</summary>
public static class Words
{
    static readonly Dictionary<string, WordIDs> ByName = Enum.GetValues<WordIDs>().ToDictionary(key => key.ToString());

    public static Phrase Text(this WordIDs key) => Phrase.Of(key.ToString());

    /// <summary>
    /// The text of a key that comes from data, by its exact name: one of the <see cref="WordIDs"/>, or a key of the
    /// texts beside them. Any other name is logged and reads empty.
    /// </summary>
    public static Phrase Text(string keyName)
    {
        if (ByName.TryGetValue(keyName, out var key))
            return key.Text();
        if (Texts.Has(keyName))
            return Phrase.Of(keyName);
        Texts.ReportUnknown(keyName);
        return "";
    }
}
