namespace Tumbleway.Game;

/// <summary>Keeps a pool of objects per template, so that the track hides and shows instead of rebuilding.</summary>
/// <remarks>Reuse sets only an object's pose and active flag: whatever else its last user changed stays.</remarks>
public sealed class PoolingManager : Component
{
    private readonly Dictionary<Template, ManagedObjectPool> m_ManagedObjectPools = [];

    public static PoolingManager Manager { get; private set; } = null!;

    public static QZManagedGameObject Create(Template template, Vector3 position = default) =>
        Create(template, position, Quaternion.Identity);

    public static QZManagedGameObject Create(Template template, Vector3 position, Quaternion rotation) =>
        Manager.GetPrefabObject(template, position, rotation);

    public static QZManagedGameObject CreateRandom(Template[] templates) => Create(Dice.Game.Pick(templates));

    /// <summary>Hides a pooled object until it is needed again.</summary>
    public static void Recycle(QZManagedGameObject? obj)
    {
        if (obj != null)
        {
            Manager.DestroyManagedGameObject(obj);
        }
    }

    /// <summary>Destroys an object that was made outside the pools.</summary>
    public static void Recycle(SceneObject? obj) => Manager.DestroyObject(obj);

    /// <summary>Makes sure that the template has a pool. Always 0: tokens are placed only while it is.</summary>
    public static int GetPrefabAmount(Template template)
    {
        Manager.GetPrefabObjAmount(template);
        return 0;
    }

    public static void _NUKE() => Manager._NUKEALL();

    public QZManagedGameObject GetPrefabObject(Template template, Vector3 position, Quaternion rotation)
    {
        QZManagedGameObject entry = FindPrefabInPool(template) ?? CreateNewPrefabInPool(template);
        entry.activeInScene = true;
        entry.transform.Position = position;
        entry.transform.Rotation = rotation;
        entry.gameObject.Active = true;
        return entry;
    }

    /// <summary>The oldest free object of a template, if there is one.</summary>
    public QZManagedGameObject? FindPrefabInPool(Template template) =>
        PoolOf(template).Objects.Find(static entry => !entry.activeInScene);

    public QZManagedGameObject CreateNewPrefabInPool(Template template)
    {
        var entry = new QZManagedGameObject(template.Spawn(Owner)) { prefab = template };
        PoolOf(template).Objects.Add(entry);
        return entry;
    }

    public void DestroyManagedGameObject(QZManagedGameObject obj)
    {
        obj.activeInScene = false;
        obj.gameObject.Active = false;
    }

    public void DestroyObject(SceneObject? obj) => obj?.Destroy();

    /// <summary>1 when the template has a free object, otherwise 0.</summary>
    public int GetPrefabObjAmount(Template template) => FindPrefabInPool(template) == null ? 0 : 1;

    /// <summary>Destroys every pooled object, in use or not.</summary>
    public void _NUKEALL()
    {
        foreach (ManagedObjectPool pool in m_ManagedObjectPools.Values)
        {
            pool.Objects.ForEach(entry => _NUKEOBJECT(entry.gameObject));
        }

        m_ManagedObjectPools.Clear();
    }

    public void _NUKEOBJECT(SceneObject obj) => obj.Destroy();

    protected override void OnCreate() => Manager = this;

    private ManagedObjectPool PoolOf(Template template)
    {
        if (!m_ManagedObjectPools.TryGetValue(template, out ManagedObjectPool? pool))
        {
            m_ManagedObjectPools[template] = pool = new ManagedObjectPool();
        }

        return pool;
    }

    /// <summary>Every object made from one template, oldest first.</summary>
    public sealed class ManagedObjectPool
    {
        public readonly List<QZManagedGameObject> Objects = [];
    }
}
