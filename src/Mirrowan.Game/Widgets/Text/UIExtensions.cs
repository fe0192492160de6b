using System.Globalization;

namespace Mirrowan.Game.Widgets;

static class UIExtensions
{
    public static string Digits(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>From now on the label shows the number, after the prefix, for as long as the label lives.</summary>
    public static void SubscribeToText(this Observable<int> source, Label target, string prefix = "") =>
        target.Attach(new BoundText(source, target, prefix));

    sealed class BoundText(Observable<int> source, Label target, string prefix) : Component
    {
        protected override void OnEnable() => Watch(source, number => target.Text = prefix + number.Digits());
    }
}
