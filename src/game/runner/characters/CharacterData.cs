// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class CharacterData : Singleton<CharacterData>
{
    public List<Record> characterDataList = [];

    public Record GetDataForID(int ID) => characterDataList[ID];

    public sealed class Record
    {
        public bool Unlocked;
        public required Template idlePrefab;
    }
}
