namespace Tumbleway.Game;

/// <summary>The kinds of prize in a box.</summary>
public enum GiftBoxItem { NONE, COINS, SHIELD, GEM, BOOST }
