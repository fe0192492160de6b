/*
 * Keeps the player's hands in an array indexed by column, and makes and swaps the opponent's
 * figures. A player swap changes the array and moves the hands together, so that a hand's index
 * stays the column it stands in. The opponent's figures are not stored here: PlaceEnemyHand
 * returns each to its caller, and SwipeEnemyHands is given the two to exchange.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>Owns who stands where: the hands by column, the making of figures, and the swaps of both.</summary>
sealed class BattlefieldSystem : BaseMonoSystem
{
    /// <summary>
    /// The index is the column: scissors start in 0, paper in 1 and rock in 2. Its length must
    /// match Lanes.Count, for an extra entry would overrun the hands and a missing one would leave
    /// a null among them.
    /// </summary>
    static readonly FigureType[] FirstStance = [FigureType.Scissor, FigureType.Paper, FigureType.Rock];

    readonly Hand[] hands = new Hand[Lanes.Count];
    readonly Look look;
    readonly BoardView board;
    readonly SoundDesigner sounds;

    public BattlefieldSystem(Look look, BoardView board, SoundDesigner sounds)
    {
        (this.look, this.board, this.sounds) = (look, board, sounds);
        foreach (var (column, type) in FirstStance.Index())
        {
            var view = board.Paws.Add(new HandView(look, look.Sprite("cats/grey/" + type.PictureName()), Lanes.X(column)));
            hands[column] = view.Attach(new Hand(type, column, view, sounds));
        }
    }

    /// <summary>By column. They stay where the last swap put them, from fight to fight.</summary>
    public IReadOnlyList<Hand> PlayerHands => hands;

    public Signal<Figure, Figure> OnEnemyHandsSwapped { get; } = new();

    /// <summary>
    /// Searches by type because swaps change the columns. First throws if no hand has the type.
    /// </summary>
    public Hand HandOf(FigureType type) => hands.First(hand => hand.Type == type);

    public void ChangeHandSkins(IReadOnlyDictionary<FigureType, Sprite> sprites)
    {
        // A type missing from the dictionary hands null to ChangeHandSkin and does not throw here.
        foreach (var hand in hands)
            hand.ChangeHandSkin(sprites.GetValueOrDefault(hand.Type));
    }

    public Figure PlaceEnemyHand(SpawnerSystem spawner, int column, FigureType type)
    {
        // Sprite and speed are read from the spawner's EnemyData now, so it must be set before the
        // first figure is placed.
        var view = board.Figures.Add(new FigureView(look, spawner.EnemyData.GetFigureSprite(type), column));
        return view.Attach(new Figure(type, column, spawner.EnemyData.FigureSpeed, view, spawner));
    }

    /// <summary>One hand that may move is enough.</summary>
    public bool TrySwapHands(int from, int to, float duration, out Hand fromHand, out Hand toHand)
    {
        (fromHand, toHand) = (hands[from], hands[to]);
        // Refused only when neither hand may move. Nothing has changed by then, though both out
        // parameters are already filled in.
        if (!fromHand.AllowMove && !toHand.AllowMove)
            return false;
        (hands[from], hands[to]) = (toHand, fromHand);
        // The array is already exchanged here: from the first stance, a swap of 0 and 2 leaves
        // rock, paper, scissors.
        fromHand.MoveTo(to, duration, isInFront: true);
        toHand.MoveTo(from, duration, isInFront: false);
        sounds.PlaySound(SoundType.FigureSwipe);
        return true;
    }

    public void SwipeEnemyHands(Figure fromHand, Figure toHand, float duration)
    {
        // Both columns are read before either move, because a swap changes Column at once. With
        // figures in 0 and 2, reading fromHand.Column after its move would give 2 and send the
        // other figure back to its own lane.
        var (from, to) = (fromHand.Column, toHand.Column);
        fromHand.MoveTo(to, duration);
        toHand.MoveTo(from, duration);
        sounds.PlaySound(SoundType.FigureSwipe);
        // Raised after both moves, so that listeners find the columns already exchanged.
        OnEnemyHandsSwapped.Raise(fromHand, toHand);
    }
}
