namespace Tumbleway.Game;

/// <summary>A record that stands at one position in the space of what holds it.</summary>
public interface IPlacedRecord
{
    Vector3 Position { get; set; }
}
