namespace Mirrowan.Game.Widgets;

/// <summary>How a part of a screen steps aside while something else stands over it for a while. It runs on real time.</summary>
static class GivingWay
{
    const float Seconds = 0.25f;

    /// <summary>Fades out of the way, or back once the way is clear.</summary>
    public static void GiveWay(this Node node, bool isAway) => node.FadeTo(isAway ? 0 : 1, Seconds).Unscaled().Settles();
}
