/*
 * Counts the taps on the tree, shaking it at each one, and swaps it for the coin bag; each
 * enabling starts over with the tree.
 */
namespace Mirrowan.Game.Meta;

/// <summary>Shaking the tree is for show: the coins are already paid.</summary>
sealed class MoneyTreeTapMenu(MoneyTreeTapView view, RewardSettings settings, SoundDesigner sounds) : Component
{
    int tapIndex;

    protected override void OnEnable()
    {
        tapIndex = 0;
        view.ShowCoinsBag(false);
        Listen(view.TreeButton.Tapped, OnTreeTap);
    }

    void OnTreeTap()
    {
        view.ShakeTree();
        sounds.PlaySound(SoundType.CustomChoose);
        sounds.PlayMultipleSound(SoundType.CoinsIn);
        // The count is raised first and must exceed the setting: with 3, the fourth tap brings the
        // bag.
        if (++tapIndex > settings.TapsBeforeCoinsBag)
            view.ShowCoinsBag(true);
    }
}
