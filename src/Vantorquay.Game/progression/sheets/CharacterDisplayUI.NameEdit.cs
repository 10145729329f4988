/*
 * Lets the player rename the hero on a sheet. The quill opens an editor with a blank field, and
 * the tick or the cross ends in DisplayCharacterName, which keeps or drops the text, closes the
 * editor and redraws the name.
 */
namespace Vantorquay.Game.Progression;

// A sheet offers renaming only when it is asked to.
public sealed partial class CharacterDisplayUI
{
    const int LongestName = 14;

    Button editButton;
    Widget editHolder;
    Label nameEditField;

    public void AllowNameEdit() => editButton.SetActive(true);

    public void RemoveNameEdit() => editButton.SetActive(false);

    public void OpenEditName()
    {
        // Text left from an earlier edit must not come back.
        nameEditField.text = "";
        editHolder.SetActive(true);
    }

    public void DisplayCharacterName(bool changeName)
    {
        // With no member on the sheet the assignment is skipped, and the editor still closes.
        if (changeName)
            currInst?.overrideName = nameEditField.text.Trim();
        editHolder.SetActive(false);
        DisplayName();
    }

    void BuildNameEditor(Widget panel)
    {
        editButton = Theme.IconButton(panel, "party/quill", OpenEditName, 26).At(Anchor.TopLeft, 7, -7).Hidden();
        editHolder = Theme.Panel(panel, "Name editor", Theme.look.well).Across(Anchor.Top, -5, 30, margin: 5).Hidden();
        // The 60 on the right clears both buttons, as the tick reaches 31 + 26 = 57.
        nameEditField = Theme.Heading(editHolder, "", Theme.BodyText, align: Align.Start).Fill(8, 0, 60, 0);
        nameEditField.Add(new TextEntry(nameEditField, LongestName));
        Theme.IconButton(editHolder, "ui/tick", () => DisplayCharacterName(true), 26).At(Anchor.Right, -31);
        Theme.IconButton(editHolder, "party/close", () => DisplayCharacterName(false), 26).At(Anchor.Right, -2);
    }
}
