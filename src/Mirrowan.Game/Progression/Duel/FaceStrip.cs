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
    }

    /// <summary>Canvas units a second.</summary>
    public float Speed { get; set; }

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
