namespace Mirrowan.Game.Widgets;

/// <summary>Over every screen while progress can't be saved, and gone once a save works again. It takes no pointer.</summary>
sealed class SaveNotice : Node
{
    public SaveNotice(Look look)
    {
        Name = nameof(SaveNotice);
        Card = Add(look.Plaque(Canvas.Centre.X, 350, 860, 150));
        (Card.Active, Card.Scale) = (false, Vector2.Zero);
        Card.Add(look.Image("ui/badge", -372, -4, 84)).Pulsing(0.1f);
        Message = Card.Add(look.Text(TextKeys.SaveFailing, look.Sticker(48), 42, -6, 680, 96));
    }

    public Node Card { get; }
    public Label Message { get; }

    /// <summary>Shown, or on its way in.</summary>
    public bool IsUp { get; private set; }

    /// <summary>Told at the end of every frame.</summary>
    public void Follow(bool canSave)
    {
        if (canSave != IsUp)
            return;
        Card.Active |= IsUp = !canSave;
        Card.ScaleTo(IsUp ? 1 : 0, 0.3f, IsUp ? Ease.OutBack : Ease.InBack).Unscaled().Then(() => Card.Active = IsUp);
    }
}
