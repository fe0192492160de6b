/*
 * Draws the money tree's screen in two alternating parts: the garden, with the tree and one of
 * three messages, and the tap panel. ShowOffer picks the tree and the message, ShowTapPanel picks
 * the part. The coin counter and the back button belong to neither, so they stay through both.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

sealed class MoneyTreeView : ScreenView
{
    /// <summary>
    /// Shared with MoneyTreeTapView, as is TreePlace, so the tree keeps its size and place when the
    /// panel takes over.
    /// </summary>
    public const float TreeWidth = 860;

    public static readonly Vector2 TreePlace = new(540, 975);

    readonly Node garden;
    readonly Node fullTree;
    readonly Node emptyTree;
    readonly Node offer;
    readonly Node comeBackLater;
    readonly Node noVideo;

    public MoneyTreeView(Look look, UserData user, int freeCoins)
    {
        Add(look.Backdrop("scenes/garden"));
        Add(look.Petals());
        // All that must vanish behind the tap panel goes in here, since ShowTapPanel switches this
        // node as a whole.
        garden = Add(new Node());
        (fullTree, emptyTree) = (Tree("tree/full"), Tree("tree/empty"));
        fullTree.Add(look.Twinkles(0, -180, 760, 600));

        offer = garden.Add(new Node());
        var amount = offer.Add(look.Coins(560, 1590)).PopsIn(2);
        (amount.Amount.Prefix, amount.Amount.Value) = ("+", freeCoins);
        // The outer node pulses and the button inside pops in, each with a node of its own.
        AdButton = offer.Add(new Node { Position = new(540, 1760) }).Pulsing(0.025f)
            .Add(look.Button(TextKeys.MoneyTreeWatch, 0, 0, ButtonColor.Blue, 840, icon: "ui/icon-video")).PopsIn(3);

        comeBackLater = Notice(TextKeys.MoneyTreeComeBackLater, 1660, 250);
        // As a child of this notice, the countdown can show only while the notice does, and then
        // only if its timer is running.
        Timer = comeBackLater.Add(new CountdownView(look, TextKeys.MoneyTreeCoinsIn) { Y = 180 });
        noVideo = Notice(TextKeys.MoneyTreeNoVideo, 1725, 336);
        garden.Add(look.Ribbon(TextKeys.MoneyTreeTitle, 340, 1000)).PopsIn(1);

        TapPanel = Add(new MoneyTreeTapView(look, freeCoins));
        Add(look.Coins(880, 95).Following(user.Coins)).SlidesIn(0, -180);
        BackButton = Add(look.BackButton()).PopsIn(2);

        Node Tree(string picture)
        {
            var tree = garden.Add(new Node { Position = TreePlace }).SlidesIn(0, -60).FadesIn();
            tree.Add(look.Image(picture, width: TreeWidth)).Breathing(0.01f);
            return tree;
        }

        Node Notice(string key, float y, float height)
        {
            var panel = garden.Add(look.Panel(540, y, 940, height)).PopsIn(2);
            // The text gets the panel's height less 130: 120 of 250, or 206 of 336.
            panel.Add(look.Text(key, look.Plain(48), 0, -4, 760, height - 130));
            return panel;
        }
    }

    public TextButton AdButton { get; }
    public IconButton BackButton { get; }
    public CountdownView Timer { get; }
    public MoneyTreeTapView TapPanel { get; }

    /// <summary>
    /// Exactly one message shows. Without video it is noVideo, whatever isFull says; with video,
    /// isFull chooses between the offer and the countdown. The tree follows isFull alone.
    /// </summary>
    public void ShowOffer(bool isFull, bool hasVideo)
    {
        (fullTree.Active, emptyTree.Active) = (isFull, !isFull);
        (offer.Active, comeBackLater.Active, noVideo.Active) = (hasVideo && isFull, hasVideo && !isFull, !hasVideo);
    }

    public void ShowTapPanel(bool isShown) => (TapPanel.Active, garden.Active) = (isShown, !isShown);
}
