namespace Tumbleway.Game;

/// <summary>Number fields for x, y and z in one row.</summary>
public sealed class TWGUIVector3Widget
{
    private const float SpaceBetween = 10;

    private readonly TWGUIFloatWidget[] axes = [new("X"), new("Y"), new("Z")];
    private Vector3 m_Position;

    /// <summary>Raised with the whole vector when the user has changed a component.</summary>
    public event Action<Vector3>? OnPositionChanged;

    public Vector3 Position { get => m_Position; set => RecordValue.Change(ref m_Position, value, UpdateStrings); }

    /// <summary>Takes a vector, and overwrites whatever was typed even if the vector is the same.</summary>
    public void Show(Vector3 position)
    {
        m_Position = position;
        UpdateStrings();
    }

    public void UpdateStrings()
    {
        for (int axis = 0; axis < axes.Length; axis++)
        {
            axes[axis].SetValue(m_Position[axis]);
        }
    }

    public void OnDraw()
    {
        using Gui.Scope row = Gui.Row(Gui.Rest, SpaceBetween, Gui.Rest, SpaceBetween, Gui.Rest);
        for (int axis = 0; axis < axes.Length; axis++)
        {
            if (axis > 0)
            {
                Gui.Space();
            }

            if (axes[axis].OnDraw() is var value && value != m_Position[axis])
            {
                m_Position[axis] = value;
                SendOnPositionChanged(m_Position);
            }
        }
    }

    public void SendOnPositionChanged(Vector3 position) => OnPositionChanged?.Invoke(position);
}
