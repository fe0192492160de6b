/*
 * Leads from a chosen opponent to the start of the fight. SetStorylineEnemy and SetRandomEnemy
 * fill the view and pick which of two layouts shows. While enabled, the menu waits for the play
 * button or the end of the search, and either one starts the face-to-face, which ends in
 * AvailableToLoadCoreSessionEvent. The close button leads to Cancelled instead.
 */
namespace Mirrowan.Game.Progression;

/// <summary>Stands between the choice of a fight and the fight: shows the opponent or a search for him, then the face-to-face.</summary>
sealed class PreFightMenu(PreFightView view, RandomEnemyLayout randomLayout, Arena arena, SoundDesigner sounds)
    : BaseMenu(MenuName.PreFightMenu)
{
    /// <summary>The face-to-face has ended and the fight may start.</summary>
    public Signal AvailableToLoadCoreSessionEvent { get; } = new();
    public Signal Cancelled { get; } = new();

    public void SetStorylineEnemy(EnemyData enemy, int level, int oldScoreOfEnemy)
    {
        Show(enemy, isRandom: false);
        view.Storyline.ShowLayout(enemy.Face, level, oldScoreOfEnemy);
    }

    public void SetRandomEnemy(EnemyData enemy) => Show(enemy, isRandom: true);

    protected override void OnEnable()
    {
        sounds.PlaySound(SoundType.BattleOpen);
        view.ShowChoice();
        Listen(view.Storyline.PlayButton.Tapped, ShowFaceToFace);
        Listen(randomLayout.FakeSearchCompletedEvent, ShowFaceToFace);
        Listen(view.CloseButton.Tapped, Close);
    }

    void Show(EnemyData enemy, bool isRandom)
    {
        (view.Background.Sprite, view.FaceToFace.EnemyFace.Sprite) = (arena.Background, enemy.Face);
        (view.Storyline.Active, view.Random.Active) = (!isRandom, isRandom);
    }

    void Close()
    {
        sounds.PlaySound(SoundType.ButtonClick);
        // Stops the search, so that its end can't bring up the face-to-face while the view fades
        // out.
        randomLayout.StopRoutines();
        view.FadeOut();
        After(DuelView.ClosingSeconds, Cancelled.Raise);
    }

    void ShowFaceToFace()
    {
        sounds.PlaySound(SoundType.OpponentFind);
        view.ShowFaceToFace();
        // Parting begins PartingSeconds before the end, so that it fits within the face-to-face's
        // full length.
        After(FaceToFace.Seconds - FaceToFace.PartingSeconds, view.FaceToFace.Part);
        After(FaceToFace.Seconds, () =>
        {
            // Switched off before the signal, so that listeners find the menu already inactive.
            Node.Active = false;
            AvailableToLoadCoreSessionEvent.Raise();
        });
    }
}
