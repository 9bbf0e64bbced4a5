namespace Tumbleway.Game;

/// <summary>A debugging aid: logs when something solid comes within reach of its object.</summary>
public sealed class TriggerCollisions(float reach = 0.5f) : Component
{
    private bool wasTouching;

    protected override void OnFrame()
    {
        bool touching = Physics.Overlaps(Owner.Position, reach);
        if (touching && !wasTouching)
        {
            Log.Info("HIT SOMETHING");
        }

        wasTouching = touching;
    }
}
