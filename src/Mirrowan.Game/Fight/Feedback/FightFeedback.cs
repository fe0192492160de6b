/*
 * Turns the fight's signals into pictures, shakes and the opponent's gestures; it decides no
 * outcome itself. Judged and missed figures leave behind where the blow fell and whether it was a
 * miss, and the signal for lost health then uses both. That rests on Figure raising its own signal
 * before it tells the match system of the damage.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>Lets every outcome be read at once: a win bursts, a draw bounces, a loss shakes and breaks a heart.</summary>
sealed class FightFeedback(SpawnerSystem spawner, BoardView board, ChromeView chrome, BoardEffects effects, SoundDesigner sounds)
    : Component
{
    /// <summary>
    /// Set by a lost match or a miss, for the heart that breaks when health goes down.
    /// </summary>
    Vector2 lastBlow;

    // A paw that got past costs a life as a lost match does, and must not cost it in silence.
    bool isMissing;

    protected override void OnEnable()
    {
        Listen(spawner.OnFigureDestroyed, figure => effects.Splash(TipOf(figure), spawner.EnemyData.MatchEffectColor));
        Listen(spawner.OnFigureJudged, ShowMatch);
        Listen(spawner.OnFigureMissed, ShowMiss);
        Listen(spawner.MatchSystem.OnHealthDamaged, _ => ShowLostLife());
        Listen(spawner.Battlefield.OnEnemyHandsSwapped, (first, second) =>
        {
            effects.Crossing(first.View, second.View);
            chrome.Header.Head.Gloat();
        });
    }

    /// <summary>
    /// The view may already be destroyed when this is asked; only its last position is read.
    /// </summary>
    static Vector2 TipOf(Figure figure) => new(figure.View.X, figure.TipY);

    void ShowMatch(Figure figure, DamageType result)
    {
        // Clears the mark of an earlier miss that cost no life, or a later lost match would play
        // the miss's sound.
        isMissing = false;
        var (hand, at) = (spawner.Battlefield.PlayerHands[figure.Column], TipOf(figure));
        // 0 or 1 becomes -1 or 1, the side to which the paw flies and turns.
        var side = Scene.Decor.Next(2) * 2 - 1;
        switch (result)
        {
            case DamageType.PlayerWin:
                // A trick may have struck it far above the hand.
                if (figure.TipY >= hand.ContactY)
                    hand.View.Punch();
                effects.Fling(figure.View, new(side * 130, -340), side * 150, 0.2f, 0.3f);
                effects.Ring(at - new Vector2(0, 50), spawner.EnemyData.MatchEffectColor);
                effects.Burst(at - new Vector2(0, 50));
                effects.ThrowCoin(at, chrome.Header.Coins, chrome);
                board.Glow(figure.Column, Color.White);
                board.Shake(6, 0.12f);
                chrome.Header.Head.Knock();
                break;
            case DamageType.Same:
                hand.View.Bounce();
                effects.Fling(figure.View, new(side * 30, -280), side * 18, 0.85f, 0.42f);
                effects.Ring(at, Color.White);
                break;
            case DamageType.PlayerLose:
                hand.View.Crumple();
                // Y grows downwards, so a winning paw pushes on through the hand, while a beaten
                // or drawn one is thrown back up.
                effects.Fling(figure.View, new(0, 190), 0, 1.12f, 0.32f);
                ShowBlow(figure.Column, at);
                break;
        }
    }

    void ShowMiss(Figure figure)
    {
        effects.Fling(figure.View, new(0, 300), 0, 1, 0.3f);
        // The tip is by now at least 30 below Lanes.Bottom, so the splash is placed on that edge
        // instead.
        effects.Splash(new(figure.View.X, Lanes.Bottom), Palette.Parchment);
        // The blow is shown at the hands' height, which puts the breaking heart at 1540 - 150 =
        // 1390, well inside the field.
        ShowBlow(figure.Column, new(figure.View.X, Lanes.HandsY));
        isMissing = true;
    }

    void ShowBlow(int column, Vector2 at)
    {
        lastBlow = at;
        effects.Ring(at, Palette.Vermilion);
        board.Glow(column, Palette.Vermilion);
        board.Shake(26, 0.4f);
    }

    void ShowLostLife()
    {
        // Only a miss sounds here, and the mark is then cleared, so one miss sounds once.
        if (isMissing)
            sounds.PlaySound(SoundType.MatchLose);
        isMissing = false;
        effects.BreakHeart(lastBlow - new Vector2(0, 150));
        board.FlashHurt();
        chrome.Header.Head.Gloat();
    }
}
