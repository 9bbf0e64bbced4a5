/*
 * Runs a spin from click to payment. SpinButtonClick locks the button, changes the lights and runs
 * StartSpinning, which picks the winner first and then works out a turn that ends on it. Reward
 * credits SaveData and fills the pop-up; once that closes, the values are redrawn and Idle sets
 * the wheel upright and frees the button. A value holds from one reset to the next, so the number
 * shown is the amount paid, except for the jackpot, which pays fixed sums.
 */
namespace Tumbleway.Game;

/// <summary>A wheel that picks a prize by weight, turns until that prize is under the pointer, and pays it.</summary>
public sealed partial class PrizeWheel : Component
{
    public const int JackpotCoins = 2000, JackpotGems = 3, JackpotBoosts = 3, JackpotShields = 3;

    /// <summary>Anticlockwise from the pointer.</summary>
    public required PrizeData[] prizeData;

    public required Button spinButton;
    public required Widget rectTransform;
    public required ArrowPhysics arrow;
    public required MoneyGainPopUp moneyPopUp;

    public bool spinning;

    private const float SpinSeconds = 4, WholeTurns = 1440;

    private bool isPrizeRigged;

    public enum PrizeType { Hammer, Gems, Coins, Food, Toy, SuperFood, SuperToy, Shield, Jackpot, Boost }

    private int howMany => prizeData.Length;

    private float rotationIteration => 360f / howMany;

    private float startRotation => rotationIteration / 2;

    public static float SmootherStep(float t) => ExclamationShaker.SmootherStep(t);

    public void SpinButtonClick()
    {
        if (!spinning)
        {
            spinButton.Interactable = false;
            StopRoutines();
            lightSequence = Run(LightSpinSequence());
            Run(StartSpinning());
        }
    }

    public void SetRiggedPrize(bool rigged)
    {
        Log.Info("PrizeWheel:: SetRiggedPrize");
        isPrizeRigged = rigged;
    }

    public int GetRandomPrizeIndex()
    {
        if (isPrizeRigged)
        {
            int food = Array.FindIndex(prizeData, prize => prize.type == PrizeType.Food);
            // The rigging stays on after this draw, unless the wheel has no Food prize; it then
            // ends and index 0 is returned.
            isPrizeRigged = food >= 0;
            return Math.Max(food, 0);
        }

        // The winner is the first prize whose running total reaches the draw: with weights 1, 3
        // and 6 and a draw of 3.5, the totals 1 and 4 give index 1. If no total reaches it, -1
        // becomes 0.
        float draw = Dice.Game.Float(0, prizeData.Sum(prize => prize.weighting)), sum = 0;
        return Math.Max(Array.FindIndex(prizeData, prize => (sum += prize.weighting) >= draw), 0);
    }

    public void Reward(PrizeData prize)
    {
        Log.Info($"rewarding user with: {prize.Value} {prize.type}");
        // Credit has no account for Jackpot and would throw, so the jackpot is split into four
        // credits here.
        if (prize.type == PrizeType.Jackpot)
        {
            moneyPopUp.SetJackpot();
            Credit(PrizeType.Coins, JackpotCoins);
            Credit(PrizeType.Gems, JackpotGems);
            Credit(PrizeType.Boost, JackpotBoosts);
            Credit(PrizeType.Shield, JackpotShields);
        }
        else
        {
            moneyPopUp.SetValue(prize.Value, prize.sprite, prize.name);
            Credit(prize.type, prize.Value);
        }

        SaveData.SaveAll();
    }

    public void ResetPrizesValues()
    {
        foreach (PrizeData prize in prizeData)
        {
            // Reading Value right after setting the flag draws the new value and clears the flag,
            // so Reward later reads the same number. Without a prizeObject the draw waits for the
            // next reader.
            prize.getNewValue = true;
            prize.prizeObject?.text.ShowNumber(prize.Value);
        }
    }

    /// <summary>Does nothing: the pop-up closes itself.</summary>
    public void ClosePopUp()
    {
    }

    protected override void OnDisable() => spinning = false;

    private static int Credit(PrizeType type, int amount) => type switch
    {
        PrizeType.Hammer => SaveData.Hammers += amount,
        PrizeType.Gems => SaveData.Gems += amount,
        PrizeType.Coins => SaveData.Coins += amount,
        PrizeType.Food => SaveData.Food += amount,
        PrizeType.Toy => SaveData.Toys += amount,
        PrizeType.SuperFood => SaveData.SuperFood += amount,
        PrizeType.SuperToy => SaveData.SuperToys += amount,
        PrizeType.Shield => SaveData.Helmet += amount,
        PrizeType.Boost => SaveData.SuperBoost += amount,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    private IEnumerator<Wait> StartSpinning()
    {
        spinning = true;
        Switches.Set(false, leftLight, rightLight);
        allCirclePieces.SetActive(false);
        int whichIndex = GetRandomPrizeIndex(), pegsPassed = 0;
        // Four whole turns, then one step per index: prize 3 of 8 sits 135 degrees anticlockwise,
        // so turning 1440 + 135 degrees the other way brings it to the pointer.
        float distance = WholeTurns + rotationIteration * whichIndex;
        yield return Run(Steps.Over(SpinSeconds, t =>
        {
            float turned = distance * SmootherStep(t);
            rectTransform.Angle = -turned;
            // The first peg comes after half a segment: with 8 prizes, 22.5 degrees turned gives 1
            // and 67.5 gives 2. Several pegs passed in one step make a single flick.
            int pegs = (int)((turned + startRotation) / rotationIteration);
            if (pegs > pegsPassed)
            {
                pegsPassed = pegs;
                arrow.Flick();
            }
        }));

        Reward(prizeData[whichIndex]);
        spinning = false;
        yield return Run(Steps.While(() => moneyPopUp.Owner.Active));
        ResetPrizesValues();
        spinButton.Active = true;
        // Must stop before Idle, whose bulb routine writes to the same textures.
        lightSequence?.Stop();
        Idle();
    }

    /// <summary>One prize of the wheel. Its value is drawn anew after each spin.</summary>
    public sealed class PrizeData
    {
        public required PrizeType type;
        public required Texture sprite;
        public int minValue, maxValue = -1, valueSteps = 1;
        public string name = "";
        public float weighting;
        public PrizeObject? prizeObject;
        public bool getNewValue;

        private int m_value;

        public int Value
        {
            get
            {
                if (getNewValue)
                {
                    getNewValue = false;
                    // A maxValue not above minValue, such as the default -1 with a minValue of 5,
                    // fixes the value at minValue. Otherwise whole steps are added: from 10 in
                    // steps of 10, a draw of 3 gives 40.
                    int steps = minValue < maxValue ? Dice.Game.Int(0, (maxValue - minValue) / valueSteps + 1) : 0;
                    m_value = minValue + valueSteps * steps;
                }

                return m_value;
            }
        }
    }
}
