using Mirrowan.Game.Fight;

namespace Mirrowan.Game.Tutorial;

/// <summary>The fight as the sensei's classroom: its parts are put away, handed out lesson by lesson, and all back at the end.</summary>
sealed class Dojo(
    SpawnerSystem spawner, HandControllerSystem controller, SwipeDetectionSystem swipes, SaveCoreProgressSystem save,
    BoardView board, ChromeView chrome, Node countdown, PauseMenu pause, InterfaceManager screens, TutorialSettings settings)
{
    public SpawnerSystem Spawner => spawner;
    public MatchSystem Match => spawner.MatchSystem;
    public BattlefieldSystem Battlefield => spawner.Battlefield;
    public HandControllerSystem Controller => controller;
    public IReadOnlyList<SwipeZone> Zones => board.Zones;
    public Node PlayerHealthBar => chrome.Footer.HealthBar;
    public Node EnemyBar => chrome.Header.DamageBar;

    /// <summary>Sets the yard with nothing in it, and takes away the ways out.</summary>
    public void Prepare()
    {
        spawner.SetOpponent(settings.PracticeEnemy);
        chrome.Header.PauseButton.Active = countdown.Visible = pause.OffersMenu = false;
        board.Hands.Visible = board.LaneMarks.Visible = false;
        PlayerHealthBar.Scale = EnemyBar.Scale = Vector2.Zero;
    }

    public void Open()
    {
        screens.Toggle(MenuName.Game);
        StopFight();
    }

    public void BringOutPaws(float seconds)
    {
        chrome.Header.Active = chrome.Footer.Active = board.Hands.Visible = board.LaneMarks.Visible = true;
        board.Hands.MoveYTo(0, seconds, Ease.OutCubic).From(600).Settles();
        board.LaneMarks.FadeTo(1, seconds).From(0).Settles();
    }

    public void AllowSwipes(params SwipeZoneType[] open)
    {
        controller.SetActiveSwipeZone(SwipeZoneType.None);
        swipes.Enabled = open.Length > 0;
        foreach (var zone in Zones)
            zone.AllowSwipe = open.Contains(zone.ZoneType);
    }

    /// <summary>No more figures; and a paw out of play stays out while the sensei tells why.</summary>
    public void Freeze()
    {
        spawner.StopGame();
        foreach (var hand in Battlefield.PlayerHands)
            hand.HoldRest();
    }

    public void StopFight()
    {
        spawner.StopGame();
        spawner.ClearGame();
    }

    /// <summary>All that a fight needs.</summary>
    public void HandOver()
    {
        AllowSwipes(SwipeZoneType.Left, SwipeZoneType.Center, SwipeZoneType.Right);
        countdown.Visible = board.Hands.Visible = board.LaneMarks.Visible = true;
        PlayerHealthBar.Scale = EnemyBar.Scale = Vector2.One;
        foreach (var hand in Battlefield.PlayerHands)
            hand.AllowMove = true;
    }

    public void AllowLeaving() => pause.OffersMenu = true;

    public void EnableCoreObjects()
    {
        HandOver();
        chrome.Header.PauseButton.Active = true;

        // Skipped before the first win: the fight on record is a lesson, and not one to resume.
        if (!pause.OffersMenu)
            save.DeleteCoreSavedData();
        AllowLeaving();
    }
}
