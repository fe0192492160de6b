namespace Mirrowan.Game.Widgets;

/// <summary>
/// A row of cards with the selected one in the centre and the others sunk back behind it. It is turned by a drag, a flick, the wheel or
/// a tap on a side card; with <see cref="PointerArea.Interactable"/> off only its owner turns it.
/// </summary>
sealed class SwipeScroll : PointerArea
{
    const float SnapRate = 10;
    const float PullPastEnd = 0.3f;
    const float ShortestTurn = 60;
    const float FlickSeconds = 0.12f;
    const float WheelTurn = 100;

    static readonly Color Dimmed = Color.Rgb(0xCBB8CE);

    readonly List<Slot> slots = [];
    readonly float pitch;
    readonly float depth;

    // The row's place is counted in cards: at 2 the third card is in the centre.
    float place, placeLastFrame, cardsPerSecond, wheel;
    float? dragStart;
    int front;

    /// <param name="pitch">How far the pointer drags to pass one card.</param>
    /// <param name="depth">A card next to the centre is this much further away than the one in it.</param>
    public SwipeScroll(float y, float height, float pitch, float depth)
    {
        (this.pitch, this.depth) = (pitch, depth);
        (Position, Size, TakesDrags) = (new(Canvas.Centre.X, y), new(Canvas.Width, height), true);
        DragStarted.Subscribe(() => (dragStart, cardsPerSecond) = (place, 0));
        Dragged.Subscribe(Pull);
        DragEnded.Subscribe(LetGo);
        Scrolled.Subscribe(TurnByWheel);
        Attach(new EveryFrame(Glide));
    }

    /// <summary>Its side cards stay in sight at rest, so their words show only where they are seen whole.</summary>
    public bool ShowsSideCards { get; init; }

    /// <summary>If set, a side card at rest stands whole, its outer edge this far inside the window's.</summary>
    public float? SideInset { get; init; }

    public Observable<int> Count { get; } = new(0);
    public Observable<int> SelectedCard { get; } = new(0);

    /// <summary>Another card has come to the front.</summary>
    public Signal Turned { get; } = new();

    int Last => Math.Max(0, slots.Count - 1);

    /// <summary>Replaces the cards, which it owns from now on, and starts at one of them.</summary>
    public void SetCards(IEnumerable<Node> cards, int start = 0)
    {
        Clear();
        foreach (var (index, card) in cards.Index())
            slots.Add(Add(new Slot(card, () => Turn(index - SelectedCard.Value))));
        Count.Value = slots.Count;
        SetSelectedCard(start);
        place = placeLastFrame = SelectedCard.Value;
        BringToFront(SelectedCard.Value);
        Arrange(seconds: 0);
    }

    public void Clear()
    {
        DestroyChildren();
        slots.Clear();
        (dragStart, wheel, Count.Value) = (null, 0, 0);
    }

    /// <summary>The row eases to that card, or to the nearest there is.</summary>
    public void SetSelectedCard(int index) => SelectedCard.Value = Math.Clamp(index, 0, Last);

    /// <summary>The player's turn by so many cards.</summary>
    public void Turn(int cards)
    {
        if (Interactable)
            SetSelectedCard(SelectedCard.Value + cards);
    }

    /// <summary>The place in the row of the card that is or holds this node; -1 if none does.</summary>
    public int IndexOf(Node node) => slots.FindIndex(slot => slot.Subtree().Contains(node));

    void Pull(Vector2 move)
    {
        if (dragStart is null)
            return;
        var rest = Math.Clamp(place, 0, Last);
        var wanted = rest + (place - rest) / PullPastEnd - move.X / pitch;
        place = float.Lerp(Math.Clamp(wanted, 0, Last), wanted, PullPastEnd);
        SetSelectedCard((int)MathF.Round(place));
    }

    void LetGo()
    {
        if (dragStart is not { } start)
            return;
        dragStart = null;
        var reach = place + cardsPerSecond * FlickSeconds;
        var (from, to) = ((int)MathF.Round(start), (int)MathF.Round(reach));
        var isShortTurn = to == from && MathF.Abs(reach - start) * pitch > ShortestTurn;
        SetSelectedCard(isShortTurn ? from + MathF.Sign(reach - start) : to);
    }

    // A touchpad sends a notch in many small parts.
    void TurnByWheel(float distance)
    {
        wheel -= distance;
        if (MathF.Abs(wheel) < WheelTurn)
            return;
        Turn(MathF.Sign(wheel));
        wheel = 0;
    }

    void Glide()
    {
        var seconds = Scene.Clock.RealDelta;
        if (slots.Count == 0 || seconds == 0)
            return;
        if (dragStart is null)
            place = Easing.Approach(place, SelectedCard.Value, SnapRate, seconds);
        cardsPerSecond = Easing.Approach(cardsPerSecond, (place - placeLastFrame) / seconds, 20, seconds);
        placeLastFrame = place;

        var nearest = Math.Clamp((int)MathF.Round(place), 0, Last);
        if (nearest != front)
        {
            BringToFront(nearest);
            Turned.Raise();
        }

        Arrange(seconds);
    }

    float Reach(Slot slot, float away, float scale)
    {
        if (SideInset is not { } inset)
            return away * pitch * scale;
        var atRest = Canvas.Centre.X - inset - slot.Size.X / (2 * (1 + depth));
        return away <= 1 ? away * atRest : atRest + (away - 1) * pitch * scale;
    }

    void BringToFront(int index)
    {
        front = index;
        foreach (var (_, slot) in slots.Index().OrderByDescending(slot => Math.Abs(slot.Index - index)))
            Add(slot);
    }

    /// <param name="seconds">Since the last arrangement; 0 puts the words' fading at its end at once.</param>
    void Arrange(float seconds)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            var (slot, away) = (slots[i], MathF.Abs(i - place));
            var scale = 1 / (1 + depth * away);
            (slot.X, slot.Scale) = (MathF.Sign(i - place) * Reach(slot, away, scale), new(scale));
            slot.Face?.Face(MathF.Sign(i - place));
            slot.Tint = Color.Lerp(Color.White, Dimmed, MathF.Min(away, 1.4f));
            slot.Visible = away < 2 && MathF.Abs(slot.X) - slot.Size.X * scale / 2 < Canvas.Centre.X;
            slot.Cover.Visible = i != front;
        }

        if (!ShowsSideCards)
            return;
        var inFront = slots[front].CanvasBox;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].Visible)
                slots[i].ShowWholeWords(i == front ? null : inFront, seconds);
        }
    }

    /// <summary>A card, under a cover that takes its taps while it is at the side.</summary>
    sealed class Slot : Node
    {
        // Words, or the plaque or button that bears them, which come and go together.
        readonly List<Node> words;

        public Slot(Node card, Action tapped)
        {
            Size = Add(card).Size;
            Cover = Add(new PointerArea { Name = "side card", Size = Size });
            Cover.Tapped.Subscribe(tapped);
            Face = card.Subtree().OfType<SideFace>().FirstOrDefault();
            var labels = card.Subtree().OfType<Label>().Where(label => Face?.Line != label);
            words = [.. labels.Select(BearerOf).Concat(Face?.Crowding ?? []).Distinct()];
        }

        public PointerArea Cover { get; }

        public SideFace? Face { get; }

        /// <summary>
        /// At the side, its words fade out wherever the canvas's edge or the card in front would cut them; a card with a face for the side
        /// shows that in their place.
        /// </summary>
        public void ShowWholeWords(Rect? inFront, float seconds)
        {
            var isAtSide = inFront is not null && Face is not null;
            foreach (var bearer in words)
                Fade(bearer, !isAtSide && IsWhole(bearer, inFront), seconds);
            if (Face is null)
                return;
            Fade(Face, isAtSide, seconds);
            Fade(Face.Line, IsWhole(Face.Line, inFront), seconds);
        }

        static bool IsWhole(Node bearer, Rect? inFront)
        {
            var box = bearer is Label label ? label.TextBox : bearer.CanvasBox;
            return box is { Left: >= 0, Right: <= Canvas.Width } && inFront?.Overlaps(box) != true;
        }

        static void Fade(Node node, bool isShown, float seconds) =>
            node.Alpha = seconds == 0 ? (isShown ? 1 : 0) : Easing.Approach(node.Alpha, isShown ? 1 : 0, 12, seconds);

        static Node BearerOf(Label label) => label.Parent switch
        {
            NineSlice plaque => plaque,
            { Parent: Button button } => button,
            _ => label,
        };
    }
}
