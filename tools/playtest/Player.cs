/*
 * Declares the sealed type that the autopilot and the marathon steer.
 */
namespace Tumbleway.Playtest;

public sealed class Player;
