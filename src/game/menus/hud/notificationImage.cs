namespace Tumbleway.Game;

/// <summary>The icon of a drop-down notification.</summary>
public enum notificationImage { star, coin, ladybird, giftBox, pinata }
