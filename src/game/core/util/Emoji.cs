/*
 * Names single emoji as string constants, written as escapes so that the source stays plain ASCII.
 */
namespace Tumbleway.Game;

/// <summary>The emoji that notifications use.</summary>
public static class Emoji
{
    /// <summary>
    /// The \U escape takes exactly eight hexadecimal digits. A code point above FFFF, such as this
    /// one, is stored as two chars, so the string's Length is 2 and cutting it between them would
    /// break the character.
    /// </summary>
    public const string Dog = "\U0001F436";
    public const string Ribbon = "\U0001F380";
    public const string Heartbeat = "\U0001F493";
    public const string Basketball = "\U0001F3C0";
    public const string Moneybag = "\U0001F4B0";
    public const string Hamburger = "\U0001F354";
    public const string Tada = "\U0001F389";
    public const string Pizza = "\U0001F355";
    public const string Balloon = "\U0001F388";
    public const string Cat = "\U0001F431";
    public const string Hammer = "\U0001F528";
    public const string Sheep = "\U0001F411";
    public const string Abc = "\U0001F524";
    public const string Baby_Chick = "\U0001F424";
    public const string Gift = "\U0001F381";
    public const string Horse = "\U0001F434";
    public const string Raised_Hands = "\U0001F64C";
    public const string Deer = "\U0001F98C";
    /// <summary>
    /// This code point fits in one char, so Length is 1 here. The leading zeros are still required
    /// by the escape.
    /// </summary>
    public const string Alarm_Clock = "\U000023F0";
    public const string Unicorn = "\U0001F984";
    public const string MoneyMouth = "\U0001F911";
    public const string Rabbit = "\U0001F430";
    public const string Lion = "\U0001F981";
    public const string Pig = "\U0001F437";
}
