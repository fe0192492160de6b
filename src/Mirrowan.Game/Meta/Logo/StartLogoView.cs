using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>The logo's film: the name stamps down, and rock, paper and scissors spring up under it.</summary>
sealed class StartLogoView : ScreenView
{
    static readonly string[] Paws = ["rock", "paper", "scissors"];

    public StartLogoView(Look look)
    {
        Active = true;
        Picture = Add(FullCanvas("logo picture"));
        Picture.Add(look.Backdrop("scenes/victory"));
        Stage = Picture.Add(new Node { Position = new(540, 900), Active = false });
        var rays = Stage.Add(look.Image("ui/rays", width: 1400)).Spinning(20);
        var ring = Stage.Add(look.Image("ui/ring", width: 800));
        var name = Stage.Add(look.Image("brand/logo", width: 1000));
        var stars = Stage.Add(look.StarBurst(stars: 20));
        BlockImage = Add(Block.OverCanvas(Curtain));

        Film = new Clip(1.3f)
            .Alpha(name, (0, 0), (0.12f, 1))
            .Scale(name, (0, 2.2f), (0.24f, 0.88f, Ease.InQuad), (0.7f, 1, Ease.OutElastic))
            .Rotation(name, (0, -14), (0.24f, 0, Ease.InQuad))
            .Scale(rays, (0.22f, 0), (0.6f, 1, Ease.OutCubic))
            .Scale(ring, (0.22f, 0.6f), (0.65f, 1.7f, Ease.OutCubic))
            .Alpha(ring, (0.22f, 0), (0.24f, 0.9f), (0.65f, 0))
            .At(0.24f, stars.Play);
        foreach (var (index, paw) in Paws.Index())
        {
            var (seal, start) = (Stage.Add(look.Image("ui/button-round-gold", 230 * (index - 1), 370, 200)), 0.4f + 0.14f * index);
            seal.Add(new Node { Size = new(156), Y = -14, Clip = ClipShape.Oval })
                .Add(look.Image("cats/ginger/" + paw, 0, paw == "rock" ? 10 : 34, 126));
            Film.Scale(seal, (start, 0), (start + 0.25f, 1, Ease.OutBack));
        }
    }

    /// <summary>The colour of the game's first frame, which a window can show before the game is ready.</summary>
    public static Color Curtain => Palette.Ink;

    public Node Picture { get; }

    /// <summary>The film plays when this is shown.</summary>
    public Node Stage { get; }

    /// <summary>Covers the picture until the film runs.</summary>
    public Block BlockImage { get; }
    public Clip Film { get; }
}
