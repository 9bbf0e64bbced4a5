namespace Tumbleway.Game;

/// <summary>How an obstacle walks its nodes. Only Once (or Clamp), Loop and PingPong are usable.</summary>
public enum NodeWrapMode
{
    Default = 0,
    Once = 1,
    Clamp = Once,
    Loop = 2,
    PingPong = 4,
    ClampForever = 8,
}
