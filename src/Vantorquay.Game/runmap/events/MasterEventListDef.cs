namespace Vantorquay.Game.RunMap;

/// <summary>Every event that an event room may show.</summary>
public sealed class MasterEventListDef : Definition, ISoleDefinition
{
    public List<BaseEventDef> masterEventList = [];

    public BaseEventDef? GetRandomEvent() => Rng.rules.Pick(masterEventList);

    public override void Check(ContentReport report) => report.Require(masterEventList.Count > 0, "an event room needs an event to show");
}

/// <summary>One event: a picture, what happens, and the choices it leaves the party.</summary>
public sealed class BaseEventDef : Definition
{
    public Sprite eventIcon;
    public string eventDescription = "";
    public List<BaseEventOptionDef> options = [];

    public override void Check(ContentReport report) =>
        report.Require(options.Count is > 0 and <= EventRoomUI.OptionWidgets, $"an event shows 1 to {EventRoomUI.OptionWidgets} options");
}
