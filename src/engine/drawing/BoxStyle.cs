namespace Tumbleway.Engine;

/// <summary>The look of a rounded rectangle: a vertical gradient, and a border inside its edge.</summary>
public readonly record struct BoxStyle(
    Colour Top, Colour Bottom, float Radius = 0, float Border = 0, Colour BorderColour = default);
