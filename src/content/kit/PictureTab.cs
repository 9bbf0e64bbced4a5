/*
 * Draws a button on one of four SVG faces, all made by one template from a top, a bottom and a lip
 * colour.
 */
namespace Tumbleway.Content;

/// <summary>A tab whose menu marks it as chosen by changing its picture.</summary>
public sealed class PictureTab : Button
{
    public static readonly Texture Blue = Face("#8ED6FA", "#5EC2F5", "#3C86BD");
    public static readonly Texture Gold = Face("#FFDC6E", "#FFC531", "#C98418");
    public static readonly Texture Orange = Face("#FFBE6B", "#F59A23", "#B8641A");
    public static readonly Texture Green = Face("#8CDC7A", "#5CCB4A", "#35893A");

    /// <summary>
    /// The slice keeps the round corners and the lip out of the stretching, so the tab can leave
    /// the picture's aspect behind.
    /// </summary>
    public PictureTab(string name, Texture face)
        : base(face) => (Name, KeepAspect, Slice) = (name, false, new(20, 20, 20, 24));

    /// <summary>
    /// The name holds only the bottom colour, so each face needs a bottom of its own. The face is 5
    /// units shorter than the lip rectangle beneath it, which leaves the lip showing along the
    /// lower edge.
    /// </summary>
    private static VectorTexture Face(string top, string bottom, string lip) => new($"tab {bottom}", () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="88" height="60" viewBox="0 0 88 60">
          <linearGradient id="face" x2="0" y2="1">
            <stop stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/>
          </linearGradient>
          <rect width="88" height="60" rx="16" fill="#252B4A"/>
          <rect x="2.5" y="2.5" width="83" height="55" rx="13.5" fill="{lip}"/>
          <rect x="2.5" y="2.5" width="83" height="50" rx="13.5" fill="url(#face)"/>
          <rect x="10" y="5.5" width="68" height="9" rx="4.5" fill="#FFF" opacity="0.28"/>
        </svg>
        """);
}
