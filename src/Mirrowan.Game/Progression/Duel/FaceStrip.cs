namespace Mirrowan.Game.Progression;

/// <summary>Every opponent of the game in an endless row that slides to the left.</summary>
sealed class FaceStrip : Node
{
    const float FaceSize = 440;
    const float Spacing = 430;

    float scrolled;

    public FaceStrip(MapConfig map)
    {
        var faces = map.AllEnemiesInGame.Select(enemy => enemy.Face).ToList();
        foreach (var face in faces.Where((face, index) => index == 0 || face != faces[index - 1]))
            Add(Banner.Bust(FaceSize, face));
        Attach(new EveryFrame(() => ScrollTo(scrolled + Speed * Scene.Clock.Delta)));

        // In place before its first showing, so that a look ahead finds the faces it will show, not the whole row in one spot.
        ScrollTo(0);
    }

    /// <summary>Canvas units a second.</summary>
    public float Speed { get; set; }

    /// <summary>
    /// The faces in view, and the next to come into it, are made ahead and kept, even while they lie beyond the canvas: the row slides
    /// in with its banner, and rushes by in a search.
    /// </summary>
    protected override void Draw(Painter painter)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Image { Sprite: { } face } bust && bust.X < 3 * Spacing)
                painter.Expect(face, face.FittedInto(bust.Size));
        }
    }

    public void ScrollTo(float distance)
    {
        var length = Children.Count * Spacing;
        scrolled = distance % length;
        for (var i = 0; i < Children.Count; i++)
        {
            var face = Children[i];
            face.X = (i * Spacing - scrolled + length) % length - 2 * Spacing;
            face.Visible = face.X < 2 * Spacing;
        }
    }
}
