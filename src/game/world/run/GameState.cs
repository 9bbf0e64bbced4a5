namespace Tumbleway.Game;

/// <summary>What the game as a whole is doing. Only MainMenu, Playing, Pause and Death are ever entered.</summary>
public enum GameState
{
    MainMenu,
    MenuStatistics,
    MenuOptions,
    MenuStore,
    MenuCharacterSelect,
    MenuMoreCoins,
    Playing,
    Pause,
    Death,
}
