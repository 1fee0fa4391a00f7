namespace Backroads.Engine.Localization;

/// <summary>
/// Text that follows the language: a plain string, the text of a key, or several of them joined with +.
/// </summary>
public readonly record struct Phrase
{
    readonly string? literal;
    readonly string? key;
    readonly Func<string>? compose;

    Phrase(string? literal, string? key, Func<string>? compose) =>
        (this.literal, this.key, this.compose) = (literal, key, compose);

    public static implicit operator Phrase(string text) => new(text, null, null);

    public static Phrase operator +(Phrase left, Phrase right) => Composed(() => left.ToString() + right.ToString());

    public static Phrase operator +(Phrase left, int number) => left + number.ToString();

    public static Phrase Of(string key) => new(null, key, null);

    /// <summary>A text that is put together anew for each language.</summary>
    public static Phrase Composed(Func<string> compose) => new(null, null, compose);

    /// <summary>Fills the text's {0}, {1} and so on.</summary>
    public Phrase With(params object[] values)
    {
        var pattern = this;
        return Composed(() => string.Format(pattern.ToString(), values));
    }

    /// <summary>The text in the current language.</summary>
    public override string ToString() => key is not null ? Texts.Get(key) : compose?.Invoke() ?? literal ?? "";
}
