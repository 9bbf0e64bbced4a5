/*
 * Filled and reversed once by the manager, then kept between look-ups so that the turn carries on.
 */
namespace Tumbleway.Game;

/// <summary>The adverts of one placement, handed out in turn.</summary>
public sealed class QZHouseAdSlot(string name)
{
    private readonly List<QZHouseAd> m_AdList = [];
    private int m_CurrentIndex;

    public string Name { get; } = name;

    public void AddAdvert(QZHouseAd ad) => m_AdList.Add(ad);

    public QZHouseAd? GetNextAdvert()
    {
        // With two adverts the index goes 0, 1, 2, and the 2 becomes 0 here.
        m_CurrentIndex = m_CurrentIndex < m_AdList.Count ? m_CurrentIndex : 0;
        return m_AdList.Count > 0 ? m_AdList[m_CurrentIndex++] : null;
    }

    public void Reverse() => m_AdList.Reverse();
}
