/*
 * Each choice of the event panel is one of these: Build makes an empty button, InitOptionUI ties
 * it to an option, and a click runs SelectOption. The option then does its work and answers
 * whether the choice is settled. On true the room closes, and on false it stays open with its
 * buttons greyed while a hero is picked or tickets wait.
 */
namespace Vantorquay.Game.RunMap;

/// <summary>One choice of the event room: a button that reads what the choice does, greyed out when the party cannot pay.</summary>
public sealed class EventOptionUI : Component
{
    const float Width = 640, Height = 58;

    public Color selectedColor;
    public Image backdrop;
    public Button optionButton;
    public Label optionText;
    public BaseEventOptionDef def;
    public int optionIdx;

    public static EventOptionUI Build(Widget parent, int index)
    {
        var option = new EventOptionUI { optionIdx = index };
        option.optionButton = new Button($"Event option {index}", parent) { style = Theme.look.button, onClick = option.SelectOption }
            .Sized(Width, Height);
        option.backdrop = Theme.Box(option.optionButton.content, BoxStyle.Solid(8), Color.clear).Fill(3);
        option.optionText = Theme.Label(option.optionButton.content, "", Theme.BodyText, Theme.look.paper, Align.Center).Fill(18, 4, 18, 4);
        return option.optionButton.Add(option);
    }

    public void InitOptionUI(BaseEventOptionDef optionDef, int idx)
    {
        (def, optionIdx) = (optionDef, idx);
        optionText.text = def.GetDescription();
        optionButton.interactable = def.IsOptionValid();
        backdrop.color = Color.clear;
    }

    public void SelectOption()
    {
        // The tint stays until InitOptionUI clears it, so the taken choice remains marked while
        // the room waits.
        backdrop.color = selectedColor;
        if (def.SelectOption())
            EventRoomUI.instance.OptionSelected();
        else
            EventRoomUI.instance.GoToCharacterSelect(optionIdx);
    }
}
