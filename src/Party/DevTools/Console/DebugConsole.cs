namespace Party.DevTools;

/// <summary>The actions that the debug console lists, by title.</summary>
public static class DebugConsole
{
    private static readonly RunLocal<OrderedDictionary<string, Action>> _actions = new(() => []);

    public static IReadOnlyDictionary<string, Action> Actions => _actions.Value;

    public static void Offer(string title, Action action) => _actions.Value[title] = action;

    public static void Withdraw(string title) => _actions.Value.Remove(title);
}
