namespace Vantorquay.Engine.Data;

/// <summary>Content with rules of its own: a definition, a record nested in one, or a tuned component.</summary>
public interface IChecked
{
    /// <summary>Reports whatever in this data would hang or crash a rule. All content is loaded by then.</summary>
    void Check(ContentReport report);
}

/// <summary>An entry of the content files. Definitions are shared by every world in the process: never change one.</summary>
public abstract class Definition : IChecked
{
    /// <summary>What other entries call this one by; unique among definitions of the same family.</summary>
    public string id = "";

    public virtual void Check(ContentReport report) { }

    public override string ToString() => $"{GetType().Name} {id}";
}
