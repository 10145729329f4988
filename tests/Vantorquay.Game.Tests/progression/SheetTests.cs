namespace Vantorquay.Game.Tests.Progression;

public sealed class SheetTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtMainMenu().FormParty();

    static PartyInfoHolder party => PartyInfoHolder.instance;

    public void Dispose() => game.Dispose();

    // The quill is offered only when asked for; a name typed and kept renames the hero, one typed and dropped does not.
    [Theory]
    [InlineData("Keep name", "Bo")]
    [InlineData("Drop name", "")]
    public void A_name_typed_on_the_sheet_is_kept_or_dropped(string answer, string kept)
    {
        var member = party.characters[0];
        GlobalGameplayUI.instance.InspectCharacter(member);
        var sheet = GlobalGameplayUI.instance.GetInspectPanel();
        game.StepSeconds(0.5f);
        Assert.Null(game.Find("Edit name"));
        sheet.AllowNameEdit();
        game.Click("Edit name");
        game.Hold(Control.LeftShift);
        game.Press(Control.B);
        game.Release(Control.LeftShift);
        game.Press(Control.O);
        game.Click(answer);

        Assert.Equal(kept, member.overrideName);
        Assert.NotNull(game.FindText(TextLayout.StripTags(member.GetCharacterName(true))));
        Assert.Null(game.Find("Name editing"));
        sheet.RemoveNameEdit();
        Assert.Null(game.Find("Edit name"));
    }

    // Each slice starts grey and cut to its share of the pie; a held key lends its slice its colour, and no other.
    [Fact]
    public void The_key_pie_is_sliced_in_fifths_and_coloured_by_the_keys_held()
    {
        var pie = BonusWedgeUIDisplay.Build(new Canvas("Pie", 0), 64);
        game.Step();
        Assert.Equal([1f, 0.8f, 0.6f, 0.4f, 0.2f], pie.wedges.Select(wedge => wedge.fillAmount));
        pie.UpdateWedges([eBonusMapObjectives.eShopKey, eBonusMapObjectives.eRelicKey]);
        Assert.Equal(
            [pie.DisableColor, pie.DisableColor, pie.wedgeColors[2], pie.DisableColor, pie.wedgeColors[4]],
            pie.wedges.Select(wedge => wedge.color));
    }
}
