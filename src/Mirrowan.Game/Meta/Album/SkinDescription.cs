/*
 * Shows one skin at a time over the whole canvas. The constructor builds the stage, the text panel
 * and three medallions without pictures; Show fills them from a skin and makes the screen active,
 * and ClickExit hides it again. Meanwhile Circle moves the medallions each frame, independently of
 * which skin is shown.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>A skin up close, with its three paws circling it.</summary>
sealed class SkinDescription : ScreenView
{
    const float DegreesPerSecond = 20;
    const float Radius = 418;
    const float ScaleCoeff = 0.5f;

    /// <summary>
    /// Fixes which medallion holds which paw: the medallions and the sprites are both made from
    /// this array and then paired by index.
    /// </summary>
    static readonly FigureType[] CirclingOrder = [FigureType.Rock, FigureType.Scissor, FigureType.Paper];

    readonly TextTables texts;
    readonly Image cat;
    readonly Label title;
    readonly Label story;
    readonly (Node Medallion, Image Paw)[] figures;
    float angle;

    public SkinDescription(Look look)
    {
        texts = look.Texts;
        Add(Block.OverCanvas(Palette.Shade with { A = 1 })).FadesIn();
        var stage = Add(new Node { Position = new(540, 740) }).PopsIn();
        stage.Add(look.Image("ui/rays", width: 1300)).Spinning(6).Alpha = 0.6f;
        cat = stage.Add(new Image { Y = -20, Size = new(560, 670) }).Breathing();
        figures = Array.ConvertAll(CirclingOrder, _ =>
        {
            var medallion = stage.Add(look.Image("ui/medallion", width: 220));
            var window = medallion.Add(new Node { Size = new(166), Y = -5, Clip = ClipShape.Oval });
            return ((Node)medallion, window.Add(new Image { Y = 4 }));
        });
        stage.Add(look.Twinkles(0, 0, 700, 700));

        var panel = Add(look.Panel(540, 1590, 980, 440)).SlidesIn(0, 500, 1);
        title = panel.Add(look.Plaque(0, -205, 700, 130)).Add(look.Label(look.Sticker(72), 0, -5, 580, 90));
        story = panel.Add(look.Label(look.Prose(52), 0, 10, 820, 260));
        ExitButton = Add(look.RoundButton("ui/icon-close", 985, 95)).PopsIn(2);
        Attach(new EveryFrame(Circle));
    }

    public IconButton ExitButton { get; }

    public void Show(PlayerCatSkins skin)
    {
        ShowPaws(skin);
        (cat.Sprite, title.Text, story.Text) = (skin.SkinSprite(SkinSpriteType.MainMenuSkin), skin.Title(texts), skin.Story(texts));
        Active = true;
    }

    public void ClickExit() => Active = false;

    // Each keeps its shape and takes the mean of the three areas, so that none looks the largest.
    void ShowPaws(PlayerCatSkins skin)
    {
        var sprites = Array.ConvertAll(CirclingOrder, skin.ReturnHandSprite);
        // Average skips missing sprites and gives null if all three are missing, hence the 0.
        // Areas of 40000, 60000 and 80000 average 60000, and halving each side leaves 15000.
        var area = sprites.Average(sprite => sprite?.Size.X * sprite?.Size.Y) * ScaleCoeff * ScaleCoeff ?? 0;
        foreach (var (sprite, (_, paw)) in sprites.Zip(figures))
            (paw.Sprite, paw.Size) = (sprite, sprite is null ? default : CalculateNewSize(sprite.Size, area));
    }

    /// <summary>
    /// Scaling both sides by the root of the ratio multiplies the area by the ratio itself: 200 by
    /// 200 brought to an area of 15000 becomes about 122 by 122. Neither side may be zero.
    /// </summary>
    static Vector2 CalculateNewSize(Vector2 oldSize, float area) => oldSize * MathF.Sqrt(area / (oldSize.X * oldSize.Y));

    void Circle()
    {
        // At 20 degrees a second a round takes 18 seconds; the remainder keeps the angle from
        // growing without end.
        angle = (angle + DegreesPerSecond * Scene.Clock.RealDelta) % 360;
        for (var i = 0; i < figures.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle + 120 * i));
            // Y grows downwards, so at angle 0 the rock stands at the top, (0, -418), the scissors
            // at the lower right and the paper at the lower left, and they move clockwise.
            figures[i].Medallion.Position = Radius * new Vector2(sin, -cos);
        }
    }
}
