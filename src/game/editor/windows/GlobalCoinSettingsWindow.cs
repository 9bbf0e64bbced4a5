using Tumbleway.Game;
using static Tumbleway.Game.TWSettings;

namespace Trackwright;

/// <summary>Edits the three values that shape every coin set.</summary>
public sealed class GlobalCoinSettingsWindow()
    : BaseWindow("Global Coin Settings", Centred(CoinDialogWidth, DialogHeight))
{
    /// <summary>This multiplies every set of every tile: a slip of the finger must not swamp the level store.</summary>
    private const int MostCoinsPerSet = 20;

    private readonly TWGUIFloatWidget m_CoinHeightCurve = new("Curve Height", CoinHeightCurve);
    private readonly TWGUIFloatWidget m_CoinLength = new("Length", CoinLength);
    private readonly TWGUIFloatWidget m_CoinsPerSet = new("Coins Per Set", CoinNumberPerSpawn);

    public override void _DrawWindow(int index)
    {
        base._DrawWindow(index);
        var edited = (m_CoinHeightCurve.OnDraw(), m_CoinLength.OnDraw(), (int)m_CoinsPerSet.OnDraw());
        if (edited.Item3 > MostCoinsPerSet)
        {
            m_CoinsPerSet.SetValue(MostCoinsPerSet);
        }
        else if (edited != (CoinHeightCurve, CoinLength, CoinNumberPerSpawn))
        {
            (CoinHeightCurve, CoinLength, CoinNumberPerSpawn) = edited;
            OnCoinSettingsChanged?.Invoke();
        }
    }
}
