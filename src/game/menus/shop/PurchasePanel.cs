namespace Tumbleway.Game;

/// <summary>Marks a pack on the purchase page.</summary>
public sealed class PurchasePanel : Component;
