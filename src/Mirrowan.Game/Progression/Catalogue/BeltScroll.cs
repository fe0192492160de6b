using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Progression;

/// <summary>The temple's catalogue, belts and bosses by turns. Building it is the only thing that makes a boss ready.</summary>
sealed class BeltScroll(SwipeScroll pager, Look look, RankSystem ranks, BattleResultsRepository stars, SoundDesigner sounds)
    : CardScroll(pager, sounds)
{
    public Signal<EnemyData> FightChosen { get; } = new();

    public IEnumerable<BossObject> BossCards => SwipeController.Subtree().OfType<BossObject>();

    MapConfig Map => ranks.Data.MapConfig;

    /// <param name="number">Counted from 1.</param>
    public void SelectBoss(int number) => SwipeController.SetSelectedCard(2 * number - 1);

    /// <summary>
    /// Builds a belt's card and a boss's in a row of their own, draws them once, small and unseen, and lets them go: the code that
    /// builds, places and draws cards is compiled on first use, which would hold up the temple's first opening.
    /// </summary>
    public void WarmUp()
    {
        var row = new SwipeScroll(0, SwipeController.Size.Y, 1, 1);
        row.SetCards([new BeltObject(look, ranks.Data.RankData.Ranks[0], 0, ranks.Data), new BossObject(look, Map.Bosses[0])]);
        Renderer.WarmUp(row);
        row.Destroy();
    }

    protected override void CreateCards()
    {
        var (cards, current) = (new List<Node>(), 0);
        foreach (var (index, belt) in ranks.Data.RankData.Ranks.Index())
        {
            current = belt.Rank == ranks.Rank ? cards.Count : current;
            cards.Add(new BeltObject(look, belt, index, ranks.Data));
            if (Map.Bosses.ElementAtOrDefault(index) is { } boss)
                cards.Add(CreateBossCard(boss));
        }

        SwipeController.SetCards(cards, current);
    }

    BossObject CreateBossCard(EnemyData boss)
    {
        CheckReadiness(boss);
        var card = new BossObject(look, boss);
        Listen(card.FightButton.Tapped, () => OnFight(boss));
        Listen(card.StoryButton.Tapped, () => Flip(card.OpenDescription));
        Listen(card.CloseStoryButton.Tapped, () => Flip(card.CloseDescription));
        return card;
    }

    void CheckReadiness(EnemyData boss)
    {
        var (card, texts) = (boss.Boss!, look.Texts);
        var opponentsLeft = stars.HowManyOpponentsMustBeDefeatedToOpenBoss(boss);
        var isNext = Map.GetPreviousBoss(boss) is null or { Boss.State: BossState.Beaten };
        if (isNext && opponentsLeft == 0 && card.State == BossState.Closed)
            card.State = BossState.Ready;
        card.DescriptionToOpen = isNext
            ? $"{texts.Localize(TextKeys.BeltScrollWinMore1)} {opponentsLeft.Digits()} {texts.Localize(TextKeys.BeltScrollWinMore2)}"
            : texts.Localize(TextKeys.BeltScrollDefeatPreviousBoss);
    }

    void OnFight(EnemyData boss)
    {
        Sounds.MuteMenuMusic(true);
        FightChosen.Raise(boss);
    }

    void Flip(Action flip)
    {
        Sounds.PlaySound(SoundType.ButtonClick);
        flip();
    }
}
