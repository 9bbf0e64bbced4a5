namespace Tumbleway.Game;

/// <summary>How a pinata is come by: for a video, on a run, or for gems.</summary>
public enum PinataType { FreePinata, RegularPinata, PremiumPinata }
