/*
 * Holds two layouts of which ShowCoinsBag keeps exactly one active: the tree with its tap hint,
 * and the bag with the amount and the continue button. MoneyTreeTapMenu decides when to shake and
 * when to swap; MoneyTreeMenu listens to the continue button.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>The laden tree to be shaken, and then the bag of what fell.</summary>
sealed class MoneyTreeTapView : Node
{
    readonly Node tapLayout;
    readonly Node bagLayout;
    readonly Node tree;
    readonly ParticleEmitter coins;

    /// <summary>
    /// The amount is only written on the bag's label; MoneyTreeMenu does the paying.
    /// </summary>
    public MoneyTreeTapView(Look look, int freeCoins)
    {
        Add(Block.OverCanvas(RevealView.Night with { A = 0.8f })).FadesIn();
        Add(look.Image("ui/rays", 540, 950)).Spinning().PopsIn();

        tapLayout = Add(new Node());
        TreeButton = tapLayout.Add(new Button { Name = "tree", Position = MoneyTreeView.TreePlace, Size = new(860, 1000) });
        // The node sits 480 below the button's centre and its picture 480 above the node, so the
        // shake scales the tree from near its foot.
        tree = TreeButton.Face.Add(new Node { Y = 480 });
        tree.Add(look.Image("tree/full", 0, -480, MoneyTreeView.TreeWidth));
        tapLayout.Add(look.TapHint(800, 1230)).PopsIn(4);
        tapLayout.Add(look.Ribbon(TextKeys.MoneyTreeShake, 340, 1000)).PopsIn(1);

        bagLayout = Add(new Node());
        // This outer node takes the scaling in ShowCoinsBag, while the picture inside it breathes
        // on its own.
        Bag = bagLayout.Add(new Node { Position = new(540, 930) });
        Bag.Add(look.Image("tree/bag", width: 720)).Breathing(0.025f);
        bagLayout.Add(look.Twinkles(540, 930, 860, 760));
        bagLayout.Add(look.Label(look.Sticker(160, Palette.Gold), 540, 1420, 800, 200)).PopsIn(6).Text = "+" + freeCoins.Digits();
        bagLayout.Add(look.Ribbon(TextKeys.MoneyTreeHarvest, 340, 1000)).PopsIn(1);
        ContinueButton = bagLayout.Add(look.Button(TextKeys.Continue, 540, 1760)).PopsIn(10);

        // A child of the panel and not of either layout, so coins still in the air when the bag
        // appears go on falling.
        coins = Add(new ParticleEmitter(new ParticleStyle(look.Sprite("ui/coin"))
        {
            Burst = 12,
            Area = new(620, 420),
            Life = (0.9f, 1.3f),
            Size = (64, 104),
            Speed = (350, 850),
            Direction = (-60, 60),
            Spin = (-280, 280),
            Gravity = 2600,
        }));
        coins.Position = new(540, 800);
    }

    public Button TreeButton { get; }
    public Node Bag { get; }
    public TextButton ContinueButton { get; }

    public void ShakeTree()
    {
        tree.ShakeScale(0.15f, 0.2f, vibrato: 10);
        coins.Play();
    }

    public void ShowCoinsBag(bool isShown)
    {
        (bagLayout.Active, tapLayout.Active) = (isShown, !isShown);
        // Only showing animates: the bag springs from nothing to full size. Hiding just switches
        // the layouts.
        if (isShown)
            Bag.ScaleTo(1, 0.5f, Ease.OutBack).From(0).Settles();
    }
}
