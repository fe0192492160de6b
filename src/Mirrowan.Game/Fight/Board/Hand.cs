namespace Mirrowan.Game.Fight;

/// <summary>One of the player's three paws. Out of play it is grey, counts down, and lets figures fall through.</summary>
sealed class Hand(FigureType type, int column, HandView view, SoundDesigner sounds) : BaseFigure(type, column)
{
    // How far below the top of its picture a figure has visibly met it. A fist is shorter than fingers.
    const float FingertipInset = 30;
    const float KnuckleInset = 104;

    Sprite? handSprite;
    Sprite? trickSprite;
    bool isDamaged;

    public HandView View => view;
    public bool AllowMove { get; set; } = true;
    public bool IsInPlay => !isDamaged && view.IsLive;

    /// <summary>The figures of its lane are left to the shield it carries, even while that is still sliding in.</summary>
    public bool IsShielded { get; set; }

    /// <summary>A figure whose tip has come down to this line meets it.</summary>
    public float ContactY => Lanes.HandsY - Lanes.PawSize.Y / 2 + (Type == FigureType.Rock ? KnuckleInset : FingertipInset);

    public void MoveTo(int newColumn, float seconds, bool isInFront)
    {
        Column = newColumn;
        view.SlideTo(Lanes.X(newColumn), seconds, isInFront);
    }

    public void ChangeHandSkin(Sprite? sprite)
    {
        handSprite = sprite;
        ShowPicture();
    }

    /// <summary>The whole hand, with whatever trick sits on it.</summary>
    public void ToggleActiveState(bool isActive) => view.Active = isActive;

    /// <summary>Only its picture; it still meets figures.</summary>
    public void EnableView(bool isShown) => view.Picture.Visible = isShown;

    public void SetTrickSprite(Sprite sprite)
    {
        trickSprite = sprite;
        ShowPicture();
        view.Pop();
    }

    /// <summary>Back in play, as a plain paw, without a sound.</summary>
    public void Rest()
    {
        StopRoutines();
        (trickSprite, IsShielded, isDamaged, view.Cooldown.Active) = (null, false, false, false);
        EnableView(true);
        ShowPicture();
    }

    public void TurnOn()
    {
        Rest();
        Recover();
    }

    public void Show()
    {
        ToggleActiveState(true);
        TurnOn();
    }

    public void DisableHandForSeconds(int seconds) => Run(Disable(seconds));

    /// <summary>Out of play, it stays out, its count standing, until it is turned on again.</summary>
    public void HoldRest()
    {
        if (!isDamaged)
            return;
        StopRoutines();
        sounds.StopSound(SoundType.FigTimer);
        view.Cooldown.Hold();
    }

    IEnumerable<Wait> Disable(int seconds)
    {
        isDamaged = true;
        ShowPicture();
        view.Cooldown.Begin(seconds);
        for (; seconds > 0; seconds--)
        {
            sounds.PlaySound(SoundType.FigTimer);
            view.Cooldown.Show(seconds);
            yield return Wait.Seconds(1);
        }

        Recover();
    }

    // A trick that came during the cool-down keeps its hold on the hand.
    void Recover()
    {
        sounds.PlaySound(SoundType.FigSpawn);
        sounds.StopSound(SoundType.FigTimer);
        (isDamaged, view.Cooldown.Active) = (false, false);
        ShowPicture();
        view.Pop();
    }

    void ShowPicture() => view.Picture.Sprite = trickSprite ?? (isDamaged ? view.GreySprite : handSprite);
}
