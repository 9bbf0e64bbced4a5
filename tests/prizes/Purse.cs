namespace Tumbleway.Tests;

/// <summary>All that a prize can add to.</summary>
internal readonly record struct Purse(int Coins = 0, int Gems = 0, int Boosts = 0, int Shields = 0)
{
    public static Purse Now => new(SaveData.Coins, SaveData.Gems, SaveData.SuperBoost, SaveData.Helmet);

    public static Purse operator +(Purse a, Purse b) =>
        new(a.Coins + b.Coins, a.Gems + b.Gems, a.Boosts + b.Boosts, a.Shields + b.Shields);

    /// <summary>The sum of lines such as "750 Coins" and "1 gems", as a player would read them.</summary>
    public static Purse Read(params IEnumerable<string> lines) => lines.Select(line => line.ToLower().Split(' '))
        .Aggregate(new Purse(), (sum, words) => sum + words[1].TrimEnd('s') switch
        {
            "coin" => new Purse(Coins: int.Parse(words[0])),
            "gem" => new Purse(Gems: int.Parse(words[0])),
            "boost" => new Purse(Boosts: int.Parse(words[0])),
            "shield" => new Purse(Shields: int.Parse(words[0])),
            _ => default,
        });
}
