namespace Mirrowan.Engine;

public sealed class TweenRunner
{
    readonly Scene scene;
    readonly List<Tween> tweens = [];

    internal TweenRunner(Scene scene) => this.scene = scene;

    /// <summary>Tweens begun since the scene was made: a tool tells by it that something answered.</summary>
    public long Started { get; private set; }

    /// <summary>Kills every tween of the scene; no completion runs.</summary>
    public void KillAll() => Kill(_ => true);

    /// <summary>The same, but spares those begun in this frame, such as the entrance of a screen that has just been opened.</summary>
    public void KillEarlier() => Kill(tween => !tween.IsNew);

    internal void Kill(Predicate<Tween> which) => tweens.FindAll(which).ForEach(tween => tween.Kill());

    internal void Add(Tween tween)
    {
        foreach (var older in tweens)
        {
            if (older.Node == tween.Node && (older.Property & tween.Property) != 0)
                older.GiveWay();
        }

        tweens.Add(tween);
        Started++;
    }

    internal void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance();
            }
            catch (Exception error)
            {
                tweens[i].GiveWay();
                scene.Report(error);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
