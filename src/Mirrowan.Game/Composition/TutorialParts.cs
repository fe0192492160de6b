/*
 * Builds the tutorial's stage and its FueSystem, then adds the steps to that system one by one.
 * Dojo bundles the fight's parts for the steps that need them, and each SideDoor joins the side
 * buttons, one button among them and the menu method it leads to. The end of the logo sets off
 * StartIntro, and the win menu's signal moves the state on to the reward menu step.
 */
using Mirrowan.Game.Tutorial;

namespace Mirrowan.Game.Composition;

/// <summary>The tutorial leads through nearly every other part of the game, and so is built last.</summary>
sealed class TutorialParts
{
    public TutorialParts(MirrowanGame parts)
    {
        var (core, hub, fight, album, rewards) = (parts.Core, parts.Hub, parts.Fight, parts.Album, parts.Rewards);
        var (game, sounds, host) = (core.Game, core.Sounds, core.Host);
        var settings = core.Content.Tutorial;
        Stage = core.Layers.Tutorial.Add(new TutorialStage(core.Look, core.Data.UserData, sounds));
        // Made before the steps, since each of them takes the system it is added to.
        var fue = System = core.Add(new FueSystem(
            Stage, settings, core.Tutorial, game, core.Ranks, core.Profile, host.Preferences, host.Lifecycle, core.Analytics));
        Stage.Attach(new SkipTutorialPanel(fue, game, core.Screens, sounds));
        var skipIntro = Stage.Attach(new SkipIntroPanel(Stage.SkipIntroQuestion, sounds));

        var dojo = new Dojo(
            fight.Spawner, fight.HandController, fight.Swipes, fight.Save, fight.Board, fight.Chrome, fight.View.Countdown, fight.PauseMenu,
            core.Screens, settings);
        var toHen = new SideDoor(hub.SideButtons, hub.View.EggButton, hub.Menu.OnLootBoxEnter);
        var toAlbum = new SideDoor(hub.SideButtons, hub.View.AlbumButton, hub.Menu.OnSkinsEnter);

        fue.Add(new IntroFue(fue, skipIntro, hub.View.Petals, sounds));
        fue.Add(new FacesFue(fue, dojo));
        fue.Add(new SenseiIntroFue(fue, dojo, sounds));
        fue.Add(new StancePracticeFue(fue, dojo, game, sounds));
        fue.Add(new MatchPracticeFue(fue, dojo, settings.PracticeEnemy));
        fue.Add(new CoreFue(fue, dojo, settings.FirstEnemy, game, sounds));
        fue.Add(new RewardMenuFue(fue, hub.View, sounds));
        // WayToFight is passed as a method and not as a list, so the step can learn which bosses
        // are ready at the moment it asks.
        fue.Add(new MetaFue(fue, hub.Menu, hub.View, parts.Temple.Menu, parts.Temple.View, WayToFight, game));
        fue.Add(new LootBoxIntroFue(fue, toHen, rewards.LootBoxView, rewards.LootBoxContent, core.Skins, hub.Pulses));
        fue.Add(new SkinsIntroFue(fue, toAlbum, album.View, album.Skins, rewards.LootBoxContent));
        // CounterFue serves for two steps, which differ in the lesson and the hub element; the
        // album menu and exit button are the same for both.
        fue.Add(new CounterFue(fue, CounterLesson.WinCounter, hub.View.TempleButton, album.Menu, album.View.ExitButton));
        fue.Add(new CounterFue(fue, CounterLesson.Emeralds, hub.View.Emeralds, album.Menu, album.View.ExitButton));
        fue.Add(new NullFue(fue, dojo));

        parts.Logo.OnLogoEnd.Subscribe(fue.StartIntro);
        parts.Results.WinMenu.RewardMenuIntro.Subscribe(() => fue.ChangeState(TutorialState.RewardMenuIntro));

        // Gathers the buttons that lead to a fight: three fixed ones, then the fight button of
        // each boss card whose boss is Ready. With two bosses ready the array holds five. Every
        // card must have a boss by the time this runs, as its state is read without a null check.
        Button[] WayToFight() =>
        [
            parts.Duel.PreFightView.Storyline.PlayButton, parts.Duel.SearchView.CurrentLevelButton, hub.View.PlayButton,
            .. parts.Temple.Catalogue.BossCards.Where(card => card.Boss.Boss!.State == BossState.Ready).Select(card => card.FightButton),
        ];
    }

    public TutorialStage Stage { get; }
    public FueSystem System { get; }
}
