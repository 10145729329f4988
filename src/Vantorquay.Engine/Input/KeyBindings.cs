namespace Vantorquay.Engine.Input;

/// <summary>The keys that the player chose in place of the defaults. A damaged file gives the defaults.</summary>
public sealed class KeyBindings
{
    public const string FileName = "Bindings.json";

    readonly Dictionary<(InputActionDef action, AxisRange range), Control> chosen = [];
    bool hasUnsavedChanges;

    /// <summary>Raised when a key has been rebound.</summary>
    public event Action? changed;

    static Storage storage => World.current.storage;

    static IEnumerable<(InputActionDef action, AxisRange range)> slots =>
        from action in Content.All<InputActionDef>()
        where action.userAssignable
        from range in Enum.GetValues<AxisRange>()
        where action.isAxis || range == AxisRange.Positive
        select (action, range);

    public Control KeyOf(InputActionDef action, AxisRange range) =>
        chosen.TryGetValue((action, range), out var key) ? key : action.DefaultKey(range);

    /// <summary>Binds a key. An action that had it gets the replaced key in exchange, so that one key never does two things.</summary>
    public void Rebind(InputActionDef action, AxisRange range, Control key)
    {
        var replaced = KeyOf(action, range);
        foreach (var slot in slots.Where(slot => KeyOf(slot.action, slot.range) == key))
            chosen[slot] = replaced;
        chosen[(action, range)] = key;
        hasUnsavedChanges = true;
        changed?.Invoke();
    }

    public void Save()
    {
        if (!hasUnsavedChanges)
            return;
        var stored = chosen.ToDictionary(entry => NameOf(entry.Key), string? (entry) => entry.Value.ToString());
        hasUnsavedChanges = !storage.WriteTable(FileName, stored);
    }

    public void Load()
    {
        chosen.Clear();
        hasUnsavedChanges = false;
        var stored = storage.ReadTable(FileName);
        foreach (var slot in slots)
            if (Enum.TryParse<Control>(stored.GetValueOrDefault(NameOf(slot)), out var key) && IsKey(key))
                chosen[slot] = key;
    }

    static bool IsKey(Control control) => Enum.IsDefined(control) && control.device == Device.Keyboard;

    static string NameOf((InputActionDef action, AxisRange range) slot) => $"{slot.action.id}/{slot.range}";
}
