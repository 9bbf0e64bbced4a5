namespace Tumbleway.Game;

/// <summary>A table of chances: a roll wins the first rung whose limit is above it, or else the top prize.</summary>
public sealed class Ladder<T>((int Limit, T Prize)[] rungs, T top)
{
    public T At(int roll)
    {
        foreach ((int limit, T prize) in rungs)
        {
            if (roll < limit)
            {
                return prize;
            }
        }

        return top;
    }
}
