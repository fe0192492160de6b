/*
 * Alternates speech and short fights, with the dialogue's phrase count as the thread between them.
 * A tap on continue comes to OnContinueButton, which starts the round listed for that count, types
 * another phrase, or ends the step. A started round runs until the match raises its fail, same or
 * success event; the handler lights what matters and calls Explain, which freezes the fight and
 * brings the sensei back for the next tap.
 */
namespace Mirrowan.Game.Tutorial;

/// <summary>Three figures fall on the player's scissors, a loss, a draw and a win, and the sensei explains each.</summary>
sealed class MatchPracticeFue(FueSystem fue, Dojo dojo, EnemyData enemy) : AFueState(TutorialState.MatchPractice, fue)
{
    static readonly SenseiPlace AboveThePaws = new(PanelY: 960);

    /// <summary>By the number of phrases spoken before them.</summary>
    static readonly Dictionary<int, Round> Rounds = new()
    {
        [1] = new(FigureType.Rock, TapId: 25, HealingId: null, FallId: 27),
        [2] = new(FigureType.Scissor, TapId: 35, HealingId: 37, FallId: 38),
        [4] = new(FigureType.Paper, TapId: 44, HealingId: 46, FallId: 47),
    };

    /// <summary>
    /// Id for the next plain text change: 43 for the phrase between the draw and the last round,
    /// then set to 53 by the win for the closing words.
    /// </summary>
    int tutorTextIndex = 43;

    Node MainScissorsPaw => dojo.Battlefield.HandOf(FigureType.Scissor).View;

    public override void Execute()
    {
        Listen(dojo.Match.OnMatchFail, OnMatchFail);
        Listen(dojo.Match.OnMatchSame, OnMatchSame);
        Listen(dojo.Match.OnMatchSuccess, OnMatchSuccess);
        ReportStarted();
        Darken(BlackScreen.Speech, 21, "blackout");
        Stage.Locks.Lock();
        BeginSpeech(OnContinueButton);
        ListenOnce(Dialogue.Appearing, Stage.Scheme.Show);
        ListenOnce(Dialogue.Appeared, () => Pass(22, "master_appear", "text_appear", "scheme_appear"));
        Dialogue.Appear(new(PanelY: 1560));
    }

    void OnContinueButton()
    {
        // Rounds are looked up before HasMore, since a round has to start even though phrases
        // remain. A count of 3 has no entry, so that tap types the fourth phrase, and the tap
        // after it starts the Paper round.
        if (Rounds.TryGetValue(Dialogue.PhraseIndex, out var round))
        {
            StartMatch(round);
        }
        else if (Dialogue.HasMore)
        {
            Dialogue.TypeNext();
            Pass(tutorTextIndex++, "text_change");
        }
        else
        {
            EndState();
        }
    }

    // The figure falls as the sensei steps aside; starting a fight also puts the resting paw back in play.
    void StartMatch(Round round)
    {
        Stage.Scheme.Hide();
        Stage.Locks.AskToWatch(true);
        Pass(round.TapId, "tap");
        Dismiss();
        Pass(round.TapId + 1, "stuff_disappear");
        enemy.SelectOneFigure(round.Figure);
        dojo.Spawner.StartGame(countsDown: false);
        if (round.HealingId is { } id)
            Pass(id, "healing");
        Pass(round.FallId, $"{round.Figure}fall");
    }

    void OnMatchFail()
    {
        // The ids run on by one per step name: five names from 28 fill 28 to 32, and the
        // explanation goes on at 33.
        Pass(28, "scissors_break", "broken_paw", "lives_appear", "lives_took_away", "lives_glow");
        // Reveal takes the first highlight for the bar, so the paw needs the second.
        Stage.SecondHighlight.Highlight(MainScissorsPaw, glows: false);
        Reveal(dojo.PlayerHealthBar);
        Explain(AboveThePaws, 33);
    }

    void OnMatchSame()
    {
        Pass(39, "scissors_break", "broken_paw");
        Stage.Highlight.Highlight(MainScissorsPaw);
        Explain(AboveThePaws, 41);
    }

    void OnMatchSuccess()
    {
        Pass(48, "paper_break", "enemy_scale_appear", "enemy_scale_fill");
        tutorTextIndex = 53;
        Reveal(dojo.EnemyBar);
        Explain(AboveThePaws with { PanelY = 1060 }, 51);
    }

    void Reveal(Node bar)
    {
        // Prepare shrank the bar to zero, so it has to grow before there is anything to light.
        bar.ScaleTo(1, 1, Ease.OutElastic).Settles();
        Stage.Highlight.Highlight(bar);
    }

    void Explain(SenseiPlace place, int firstId)
    {
        dojo.Freeze();
        Stage.Locks.AskToWatch(false);
        Darken(BlackScreen.Speech, firstId, "master_appear", "text_appear");
        Dialogue.Appear(place);
    }

    void EndState()
    {
        ReportPassed();
        Pass(55, "fight");
        Fue.Flags.IsMatchPracticeIntroduce = true;
        Dismiss();
        Fue.ChangeState(TutorialState.Core);
        Stage.Locks.Unlock();
    }

    /// <summary>
    /// TapId + 1 is reported too, so it must stay free: Scissor uses 35, 36, 37 and 38. A null
    /// HealingId reports no healing, as in the first round, which has no broken paw before it.
    /// </summary>
    sealed record Round(FigureType Figure, int TapId, int? HealingId, int FallId);
}
