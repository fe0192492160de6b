namespace Mirrowan.Tools;

sealed partial class Playtest
{
    const double SecondsToComeIntoReach = 2;

    /// <summary>A press at its middle would land on it, and it would answer.</summary>
    public bool CanTap(PointerArea target) => target is { IsLive: true, Interactable: true } && Scene.Input.NodeAt(target.CanvasBox.Centre) == target;

    /// <summary>A real press at its place, once it has come in and stands still: fails if it stays hidden, covered or disabled.</summary>
    public void Tap(PointerArea target)
    {
        var before = new Vector2(float.NaN);
        var isInReach = TryWaitUntil(() => CanTap(target) & Vector2.Distance(before, before = target.CanvasBox.Centre) < 3, SecondsToComeIntoReach);
        if (!isInReach)
        {
            var cover = Scene.Input.NodeAt(target.CanvasBox.Centre);
            var fault = !target.IsLive ? "hidden" : !target.Interactable ? "disabled" : cover == target ? "moving" : $"behind {cover?.Name ?? "the edge"}";
            throw new PlaytestException($"Can't tap {target.Name}: it is {fault}");
        }

        TapAt(target.CanvasBox.Centre);
    }

    public void TapAt(Vector2 point)
    {
        Feed(InputKind.Press, point);
        Feed(InputKind.Release, point);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Feed(InputKind.Press, from);
        for (var frame = 1; frame <= frames; frame++)
            Feed(InputKind.Move, Vector2.Lerp(from, to, (float)frame / frames));
        Feed(InputKind.Release, to);
    }

    /// <summary>One pointer event, and the frame that handles it.</summary>
    public void Feed(InputKind kind, Vector2 point)
    {
        setup.Input(this, new InputEvent(kind, point));
        Step();
    }

    public void Press(Key key)
    {
        foreach (var kind in (InputKind[])[InputKind.KeyDown, InputKind.KeyUp])
        {
            setup.Input(this, new InputEvent(kind, Key: key));
            Step();
        }
    }

    public void LoseFocus()
    {
        setup.Focus(this, false);
        Step();
    }

    public void RegainFocus()
    {
        setup.Focus(this, true);
        Step();
    }
}
