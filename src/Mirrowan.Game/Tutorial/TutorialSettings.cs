namespace Mirrowan.Game.Tutorial;

/// <summary>tutorial.json: the two sparring matches, and the speeches by the step that gives them.</summary>
sealed record TutorialSettings(EnemyData PracticeEnemy, EnemyData FirstEnemy, IReadOnlyDictionary<TutorialState, Speech> Speeches);
