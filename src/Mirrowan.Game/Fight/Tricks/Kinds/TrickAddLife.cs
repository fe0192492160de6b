namespace Mirrowan.Game.Fight;

/// <summary>Comes with a belt: the player owns one more life from now on.</summary>
sealed class TrickAddLife(MatchSystem match) : BaseTrick
{
    public override void Activate()
    {
        match.AddNewLife();
        RemoveTrick();
    }
}
