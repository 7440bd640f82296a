/// <summary>What a timed state does when its countdown reaches zero.</summary>
public delegate void GameStateTimeOut(SceneSingleton_GameState entity);
