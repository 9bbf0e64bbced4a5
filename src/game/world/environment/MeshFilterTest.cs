namespace Tumbleway.Game;

/// <summary>Shows a list of meshes on one object in turn, a second each.</summary>
public sealed class MeshFilterTest : Component
{
    public required SceneObject m_baseGameObject;
    public required Mesh[] m_MeshArray;

    private int m_MeshArrayIndex;
    private float m_Timer;

    protected override void OnFrame()
    {
        m_Timer += Clock.Delta;
        if (m_Timer >= 1)
        {
            m_Timer = 0;
            m_baseGameObject.Get<MeshView>()?.Mesh = m_MeshArray[m_MeshArrayIndex];
            m_MeshArrayIndex = (m_MeshArrayIndex + 1) % m_MeshArray.Length;
        }
    }
}
