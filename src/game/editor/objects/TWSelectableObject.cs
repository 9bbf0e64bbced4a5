namespace Tumbleway.Game;

/// <summary>Turns a mouse press on its object's colliders into the selection of an editor object.</summary>
public sealed class TWSelectableObject : Component
{
    public TWBaseInstance? TWObject { get; init; }

    public void Select()
    {
        if (TWObject is null)
        {
            Log.Error($"This selectable object has gone seriously wrong! ({Owner.Name})");
            return;
        }

        QZDebug.Log("Selected " + TWObject._GetHeirarchyName());
        TWMain.Instance?.SetSelectedHeirarchyObject(TWObject);
    }
}
