/*
 * Builds the booth's widgets and puts puppets and scenery pieces on them. Build makes the booth
 * before the stage and the proscenium, because both take it as their parent. BuildStage leaves
 * behind the camera's group, under which ShowSet hangs its sets, and the playboard, on which
 * AddPuppet stands the figures. The puppets and flames gathered here are the lists that Spotlight
 * and Update walk later.
 */
namespace Vantorquay.Game.Presentation;

public sealed partial class PuppetTheatre
{
    private const float BoothWidth = 1020, StageWidth = 940, StageHeight = 460, StageFloor = 196;
    private const float HeroSize = 196, BossSize = 292, FeetHeight = 44;
    private const int FootlightCount = 8;

    public static PuppetTheatre Build(Widget canvas)
    {
        var root = Theme.Group(canvas, "Theatre");
        var theatre = root.Add(new PuppetTheatre());
        theatre.BuildHouse();
        theatre.booth = new Widget("Booth", PartyScreens.PlayArea(root)).At(Anchor.Bottom, 0, 0, BoothWidth, Canvas.referenceSize.Y);
        theatre.BuildStage();
        theatre.BuildProscenium();
        return theatre;
    }

    /// <summary>The party stands in a ring facing inwards, or huddles on one side when a boss is coming.</summary>
    public PuppetStick AddHeroPuppet(int index, int partySize, bool facesBoss)
    {
        // Places are centred on 0: a party of four gets -1.5, -0.5, 0.5 and 1.5, hence an x of
        // -270, -90, 90 and 270, or of -330, -210, -90 and 30 when it faces a boss.
        var place = index - (partySize - 1) / 2f;
        var x = facesBoss ? -150 + place * (partySize > 3 ? 120 : 150) : place * (partySize > 2 ? 180 : 250);
        // Odd indexes stand 10 higher. Without a boss, only heroes right of the middle face left;
        // the middle one of three has place 0 and faces right.
        return AddPuppet(new Vector2(x, FeetHeight + index % 2 * 10), facesBoss ? HeroSize * 0.86f : HeroSize, !facesBoss && place > 0);
    }

    public PuppetStick AddBossPuppet()
    {
        var boss = AddPuppet(new Vector2(240, FeetHeight / 2), BossSize, facesLeft: true);
        // It stays hidden until PuppetStick.Enter switches it on.
        boss.widget.SetActive(false);
        return boss;
    }

    private static void Place(Widget layer, PuppetSetDef.Piece piece)
    {
        var size = piece.sprite.size * MathF.Abs(piece.scale);
        // A piece is placed by the middle of its lower edge but pivots on its centre, so the
        // holder is raised by half the scaled height: a sprite 100 high at scale -0.5 becomes 50
        // high, raised by 25 and mirrored.
        var holder = new Widget(piece.sprite.name, layer)
            .At(Anchor.BottomLeft, piece.at.X, piece.at.Y + size.Y / 2, size.X, size.Y).Pivot(Anchor.Center);
        holder.localScale.X = MathF.Sign(piece.scale);
        if (piece.onThread)
            Scenic.Thread(holder);
        Theme.Icon(holder, piece.sprite, 0, piece.tint).Fill();
        if (piece.glow.a > 0)
            Scenic.Glow(holder, piece.glow, size.X + 220, size.X + 220);
        if (piece.rotateSpeed != 0)
            holder.Add(new PuppetShowRotator(piece.rotateSpeed));
        if (piece.yDistance != 0)
            holder.Add(new PuppetShowVerticalMover(piece.yDistance, piece.duration));
    }

    private PuppetStick AddPuppet(Vector2 feet, float size, bool facesLeft)
    {
        puppets.Add(PuppetStick.Build(playboard, feet, size, facesLeft));
        return puppets[^1];
    }

    private void BuildHouse()
    {
        Theme.Box(widget, Theme.look.ink).Fill();
        Scenic.Strip(widget, "menu/wall", Anchor.Bottom, -1).ForEach(panel => panel.color = houseShade);
        Scenic.Stretched(widget, "menu/vignette").Fill(-4);
    }

    private void BuildStage()
    {
        var stage = Theme.Box(booth, Theme.look.ink).Named("Stage").At(Anchor.Bottom, 0, StageFloor, StageWidth, StageHeight);
        stage.clipsChildren = true;
        // The camera moves this group only; the puppets' group is its sibling, so the figures stay
        // put while the scenery slides.
        stageCamera = Theme.Group(stage, "Scenery").Add(new PuppetShowCamera());
        Scenic.Stretched(stage, "menu/vignette").Fill(-4);
        beam = Scenic.Glow(stage, limelight, 440, 520).At(Anchor.Bottom, 0, -110);
        beam.opacity = 0;
        playboard = Theme.Group(stage, "Puppets");
    }

    private void BuildProscenium()
    {
        Theme.Picture(booth, "story/proscenium").At(Anchor.Bottom);
        for (var i = 0; i < FootlightCount; i++)
        {
            // Centred on the booth: eight lights run from -378 to 378.
            var x = (i - (FootlightCount - 1) / 2f) * 108;
            flames.Add(Scenic.Glow(booth, footlight, 190, 150).At(Anchor.Bottom, x, StageFloor + 40).Pivot(Anchor.Center));
            Theme.Picture(booth, "story/footlight").At(Anchor.Bottom, x, StageFloor - 2);
        }
    }
}
