namespace Tumbleway.Game;

/// <summary>
/// Shows a record in three ways: as a row of the hierarchy, as an inspector, and as meshes in the scene.
/// </summary>
public abstract partial class TWBaseInstance
{
    /// <summary>Whether the children are listed under the object's row.</summary>
    public bool _Expanded { get; set; }

    /// <summary>Kept by the controller's selection.</summary>
    public bool _Selected { get; set; }

    /// <summary>The triangles of the object's own mesh.</summary>
    public int _PolyCount { get; protected set; }

    /// <summary>The objects that this one owns, in the order of their rows.</summary>
    public virtual IEnumerable<TWBaseInstance> Children => [];

    public virtual string _GetHeirarchyName() => "Heirarchy Object";

    public bool _IsSelectedInHierarchy() => TWMain.Instance?.IsObjectSelected(this) == true;

    public virtual void _OnClickedInHeirarchy() => TWMain.Defer(editor => editor.SetSelectedHeirarchyObject(this));

    public virtual void _OnGainedFocusInHeirarchy() => _OnScreenSizeChanged();

    public virtual void _OnLostFocusInHeirarchy()
    {
    }

    /// <summary>Copies the record's values into the inspector's widgets.</summary>
    public virtual void _UpdateGUIWidgets()
    {
    }

    public virtual void _AddToScene(SceneObject? parent, Vector3 position)
    {
    }

    public virtual void _SetPosition(Vector3 position)
    {
    }

    /// <summary>Destroys the meshes. The children's go along, and each child must know that they have.</summary>
    public virtual void _RemoveFromScene() => ForEachChild(child => child._RemoveFromScene());

    /// <summary>Places the children again after their order has changed.</summary>
    public virtual void _RefreshPositions()
    {
    }

    /// <summary>Called when the workspace is laid out again.</summary>
    public virtual void _Refresh() => ForEachChild(child => child._Refresh());

    /// <summary>Where the camera looks while the object is selected.</summary>
    public virtual Vector3 _GetWorldPosition() => Vector3.Zero;

    /// <summary>Draws the guide lines of a selected object.</summary>
    public virtual void _OnPostRender()
    {
    }

    /// <summary>The mesh that children hang under.</summary>
    public virtual SceneObject? GetCurrentTransform() => null;

    /// <summary>Removes a child together with its record.</summary>
    public virtual void RemoveChild(TWBaseInstance obj)
    {
    }

    public virtual int _GetPolyCountIncludingChildren() => _PolyCount;

    public virtual void Duplicate(TWCoinSetData src)
    {
    }

    public virtual void Duplicate(TWCoinCurveData src)
    {
    }

    /// <summary>The keyboard editing of a selected object.</summary>
    public virtual void _Update(float dt)
    {
    }

    /// <summary>Marks the record that stores this object's data for the next upload.</summary>
    public virtual void _SetDirty()
    {
    }

    /// <summary>Takes the object and all below it out of the scene and the selection.</summary>
    public void Withdraw()
    {
        Throughout(obj => TWMain.Instance?.UnselectObjectIfSelected(obj));
        _RemoveFromScene();
    }

    /// <summary>Withdraws the object for good: its record no longer tells it anything.</summary>
    public void Release()
    {
        Withdraw();
        Throughout(obj => obj.Unsubscribe());
    }

    protected static SceneObject Spawn(string path, SceneObject? parent) =>
        Resources.Require<Template>(path).Spawn(parent);

    /// <summary>Releases and drops the first of some children that matches. False when none does.</summary>
    protected static bool Drop<T>(List<T> children, Predicate<T> match)
        where T : TWBaseInstance
    {
        T? child = children.Find(match);
        child?.Release();
        return child is not null && children.Remove(child);
    }

    protected virtual void Unsubscribe()
    {
    }

    /// <summary>A model that selects this object when it is clicked. It sets <see cref="_PolyCount"/>.</summary>
    protected SceneObject SpawnPickable(string path, SceneObject? parent, bool alpha = false)
    {
        SceneObject model = Spawn(path, parent);
        TWMaterialManager.Instance.SetAllChildRenderersBasic(model, alpha);
        TWUtility.ApplyMeshCollidersToObject(model);
        TWUtility.ApplyMouseSelectorsToObject(model, this);
        _PolyCount = TWUtility.CalculateObjectTriangleCount(model);
        return model;
    }

    protected SceneObject? TracedIfMissing(SceneObject? mesh)
    {
        if (mesh is null)
        {
            QZDebug.Log($"Bad Transform for {GetType().Name}[{GetHashCode()}]");
        }

        return mesh;
    }

    protected void ForEachChild(Action<TWBaseInstance> action)
    {
        foreach (TWBaseInstance child in Children)
        {
            action(child);
        }
    }

    private void Throughout(Action<TWBaseInstance> action)
    {
        action(this);
        ForEachChild(child => child.Throughout(action));
    }
}
