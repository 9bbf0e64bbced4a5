namespace Tumbleway.Game;

/// <summary>Number fields for x, y and z in one row.</summary>
public sealed class TWGUIVector3Widget
{
    private const float SpaceBetween = 10;

    private readonly TWGUIFloatWidget m_XWidget = new("X");
    private readonly TWGUIFloatWidget m_YWidget = new("Y");
    private readonly TWGUIFloatWidget m_ZWidget = new("Z");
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
        m_XWidget.SetValue(m_Position.X);
        m_YWidget.SetValue(m_Position.Y);
        m_ZWidget.SetValue(m_Position.Z);
    }

    public void OnDraw()
    {
        using Gui.Scope row = Gui.Row(Gui.Rest, SpaceBetween, Gui.Rest, SpaceBetween, Gui.Rest);
        Draw(m_XWidget, ref m_Position.X);
        Gui.Space();
        Draw(m_YWidget, ref m_Position.Y);
        Gui.Space();
        Draw(m_ZWidget, ref m_Position.Z);
    }

    public void SendOnPositionChanged(Vector3 position) => OnPositionChanged?.Invoke(position);

    private void Draw(TWGUIFloatWidget widget, ref float component) =>
        RecordValue.Change(ref component, widget.OnDraw(), () => SendOnPositionChanged(m_Position));
}
