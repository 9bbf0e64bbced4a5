/*
 * Holds one shared texture for each menu picture, so that widgets refer to a field and not to a
 * file path. The fields are filled together when the class is first used, through Icon and the
 * cache in Assets. That step only checks that each SVG file exists; its text is read later, when
 * the texture asks for it. One missing file therefore makes the whole class fail to initialise,
 * not just its own field.
 */
namespace Tumbleway.Content;

/// <summary>
/// The square pictures of the menus. Things are in colour; actions are white, to sit on a coloured button.
/// </summary>
public static class Icons
{
    public static readonly Texture Coin = Icon("coin");
    public static readonly Texture Gem = Icon("gem");
    public static readonly Texture Star = Icon("star");
    public static readonly Texture Coins = Icon("coins");
    public static readonly Texture Gems = Icon("gems");
    public static readonly Texture Shield = Icon("shield");
    /// <summary>
    /// The string is the file's name and must match it exactly, hyphen and case included; the
    /// field's name plays no part in the lookup.
    /// </summary>
    public static readonly Texture HeadStart = Icon("head-start");
    public static readonly Texture Magnet = Icon("magnet");
    public static readonly Texture DoubleJump = Icon("double-jump");
    public static readonly Texture DoubleScore = Icon("double-score");
    public static readonly Texture CoinBoost = Icon("coin-boost");
    public static readonly Texture DoubleCoins = Icon("double-coins");
    public static readonly Texture Gift = Icon("gift");
    public static readonly Texture MegaGift = Icon("mega-gift");
    public static readonly Texture Pinata = Icon("pinata");
    public static readonly Texture Ladybird = Icon("ladybird");
    public static readonly Texture Trophy = Icon("trophy");
    public static readonly Texture Medal = Icon("medal");
    public static readonly Texture Missions = Icon("missions");
    public static readonly Texture Shop = Icon("shop");
    public static readonly Texture Paw = Icon("paw");
    public static readonly Texture Video = Icon("video");
    public static readonly Texture Calendar = Icon("calendar");
    public static readonly Texture Wheel = Icon("wheel");
    public static readonly Texture Word = Icon("word");
    /// <summary>
    /// ClockPill lays a round box over the dial, about 0.49 of the picture's width and slightly
    /// below its centre. A redrawn clock has to keep its dial there, or the fill will miss it.
    /// </summary>
    public static readonly Texture Clock = Icon("clock");
    public static readonly Texture Lock = Icon("lock");
    public static readonly Texture Heart = Icon("heart");
    public static readonly Texture House = Icon("house");
    public static readonly Texture Map = Icon("map");
    public static readonly Texture Flag = Icon("flag");
    public static readonly Texture Crown = Icon("crown");
    public static readonly Texture Mouse = Icon("mouse");

    public static readonly Texture Play = Icon("play");
    public static readonly Texture Pause = Icon("pause");
    /// <summary>
    /// CloseButton shows this on its red face at 0.6 of the button's size, about 25 units, so it
    /// has to stay readable when small.
    /// </summary>
    public static readonly Texture Close = Icon("close");
    public static readonly Texture Check = Icon("check");
    public static readonly Texture Done = Icon("done");
    public static readonly Texture Failed = Icon("failed");
    public static readonly Texture Plus = Icon("plus");
    public static readonly Texture Left = Icon("left");
    public static readonly Texture Right = Icon("right");
    public static readonly Texture Arrow = Icon("arrow");
    public static readonly Texture Home = Icon("home");
    public static readonly Texture Settings = Icon("settings");
    public static readonly Texture Music = Icon("music");
    public static readonly Texture Sound = Icon("sound");
    public static readonly Texture Help = Icon("help");
    public static readonly Texture Info = Icon("info");
    public static readonly Texture Mail = Icon("mail");
    public static readonly Texture Retry = Icon("retry");
    public static readonly Texture Document = Icon("document");
    public static readonly Texture App = Icon("app");

    /// <summary>
    /// Adds the folder but no extension, since Assets.Picture appends ".svg" itself: "coin" becomes
    /// "icons/coin" and is found as "icons/coin.svg". Asking twice for one name gives the same
    /// texture object.
    /// </summary>
    private static VectorTexture Icon(string name) => Assets.Picture($"icons/{name}");
}
