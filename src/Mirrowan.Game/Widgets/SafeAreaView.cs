namespace Mirrowan.Game.Widgets;

/// <summary>Fits its node to the share of its parent that a screen's notches leave free. A desktop window has no such area.</summary>
sealed class SafeAreaView(Rect? safeArea, Vector2 screenSize) : Component
{
    protected override void OnStart()
    {
        if (safeArea is not { } safe)
            return;
        Node.Size = Node.Parent!.Size * safe.Size / screenSize;
        (Node.Anchor, Node.Position) = (safe.TopLeft / screenSize, Node.Pivot * Node.Size);
    }
}
