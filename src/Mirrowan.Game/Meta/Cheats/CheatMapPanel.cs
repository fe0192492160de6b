/*
 * Puts a belt picture and a button on a cheat page. The button calls the map tester and can be
 * pressed only while that is running, which is checked every frame; the nested component keeps the
 * picture current.
 */
using Mirrowan.Game.Progression;
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>Shows the newest belt, and moves the kitten on without a fight.</summary>
sealed class CheatMapPanel : CheatPanel
{
    public CheatMapPanel(Look look, RankData belts, RankSystem ranks, MapTester tester) : base(look, "Map")
    {
        var belt = Page.Add(new Image { Size = new(520, 300), Y = -50 });
        ForwardButton = AddButton("Forward", 0, 220, 620);
        ForwardButton.Tapped.Subscribe(tester.MoveForward);
        Attach(new EveryFrame(() => ForwardButton.Interactable = tester.IsRunning));
        Attach(new NewestBelt(belt, belts, ranks));
    }

    public TextButton ForwardButton { get; }

    sealed class NewestBelt(Image image, RankData belts, RankSystem ranks) : Component
    {
        protected override void OnEnable()
        {
            // Read anew at each enabling, before listening for later belts. A RankId outside the
            // list gives no picture instead of an exception.
            image.Sprite = belts.Ranks.ElementAtOrDefault(ranks.RankId)?.BeltSprite;
            Listen(ranks.OnNewAvailableRank, belt => image.Sprite = belt.BeltSprite);
        }
    }
}
