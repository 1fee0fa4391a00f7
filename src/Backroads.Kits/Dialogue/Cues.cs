namespace Backroads.Kits.Dialogue;

/// <summary>
/// How conversations and quests act on the game. A cue is the name of an operation that the game has registered,
/// or a message written "word:parameter" that goes to all who listen.
/// </summary>
public sealed class Cues
{
    readonly Dictionary<string, Action> operations = [];

    public event Action<string>? Sent;

    public static bool IsMessage(string cue) => cue.Contains(':');

    /// <summary>The parameter of a message with that word, or null for any other.</summary>
    public static string? ParameterOf(string message, string word) =>
        message.StartsWith(word + ':') ? message[(word.Length + 1)..] : null;

    /// <summary>Registers methods of components, each as "Class.Method".</summary>
    public void Register(params ReadOnlySpan<Action> methods)
    {
        foreach (var method in methods)
            Register($"{method.Target!.GetType().Name}.{method.Method.Name}", method);
    }

    public void Register(string name, Action operation) => operations.Add(name, operation);

    public bool Knows(string operation) => operations.ContainsKey(operation);

    public void Send(string message) => Sent?.Invoke(message);

    public void Run(IEnumerable<string> cues)
    {
        foreach (string cue in cues)
        {
            if (IsMessage(cue))
                Send(cue);
            else
                operations[cue]();
        }
    }
}
