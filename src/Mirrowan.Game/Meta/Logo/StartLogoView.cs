using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>The logo's film: the kitten's seal stamps down, and the name springs out from under it.</summary>
sealed class StartLogoView : ScreenView
{
    public StartLogoView(Look look)
    {
        Active = true;
        Picture = Add(FullCanvas("logo picture"));
        Picture.Add(look.Backdrop("scenes/victory"));
        Stage = Picture.Add(new Node { Position = new(540, 800), Active = false });
        var rays = Stage.Add(look.Image("ui/rays", width: 1300)).Spinning(20);
        var ring = Stage.Add(look.Image("ui/ring", width: 700));
        var stars = Stage.Add(look.StarBurst(stars: 18));
        var emblem = Stage.Add(look.Image("brand/emblem", width: 540));
        var name = Stage.Add(look.Image("brand/logo", 0, 440, 920));
        BlockImage = Add(Block.OverCanvas(Palette.Ink));

        Film = new Clip(1.3f)
            .Alpha(emblem, (0, 0), (0.12f, 1))
            .Scale(emblem, (0, 2.2f), (0.24f, 0.88f, Ease.InQuad), (0.6f, 1, Ease.OutElastic))
            .Rotation(emblem, (0, -25), (0.24f, 0, Ease.InQuad))
            .Scale(rays, (0.22f, 0), (0.6f, 1, Ease.OutCubic))
            .Scale(ring, (0.22f, 0.6f), (0.65f, 1.7f, Ease.OutCubic))
            .Alpha(ring, (0.22f, 0), (0.24f, 0.9f), (0.65f, 0))
            .Scale(name, (0.3f, 0), (0.6f, 1, Ease.OutBack))
            .Y(name, (0.3f, 220), (0.6f, 440, Ease.OutBack))
            .At(0.24f, stars.Play);
    }

    public Node Picture { get; }

    /// <summary>The film plays when this is shown.</summary>
    public Node Stage { get; }

    /// <summary>Covers the picture until the film runs.</summary>
    public Block BlockImage { get; }
    public Clip Film { get; }
}
