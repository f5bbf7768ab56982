/*
 * Names the states of a run, which the dialogues and the end box read and react to.
 */
namespace Vyr.Scripts.Core;

public enum GameState
{
    None,
    PrePlay,
    Playing,
    Lose,
    LevelUp,
    Upgrade,
    Win,
    Pause,
    EndGame,
    YouWon,
    Revive,
}
