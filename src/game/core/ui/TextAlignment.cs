namespace Tumbleway.Game;

/// <summary>Moves its object sideways to suit the length of a text.</summary>
public sealed class TextAlignment : Component
{
    public required Label t;

    /// <summary>The x for each length, from 0 up. A longer text takes the last.</summary>
    public required List<int> textPos;

    protected override void OnFrame()
    {
        int textLength = Math.Min(t.Text.Length, textPos.Count - 1);
        Owner.LocalPosition = Owner.LocalPosition with { X = textPos[textLength] };
    }
}
