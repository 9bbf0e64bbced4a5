/*
 * Turns arrow presses and the slider's position into the age or birth year on show. Both arrows
 * step age and yearBorn in the same direction, each within its own limits, and the layout in index
 * decides which of the two is displayed and later saved. UpdateText then rewrites the labels that
 * belong to that layout.
 */
namespace Tumbleway.Game;

// Picking the value. The arrows move the age and the year together; the layout decides which one counts.
public sealed partial class MenuAge
{
    public const int LowestAge = 1, HighestAge = 65;
    public const string NoAge = "__", NoYear = "____";

    private const int EarliestYear = 1900;

    // Where the first step up lands. The first step down lands one below.
    private const int FirstAgeUp = 16, FirstYearUp = 2007;

    // 0 until an arrow is pressed.
    private int age, yearBorn;

    /// <summary>
    /// Any arrow press makes age or yearBorn non-zero. On the slider, leaving 1 counts as a choice,
    /// and so does a label that no longer reads NoAge. Once UpdateText has written a number there,
    /// sliding back to 1 still counts.
    /// </summary>
    public bool IsAgeSelected =>
        age != 0 || yearBorn != 0 || sliderAge.Text != NoAge || menu3Slider.Value != LowestAge;

    /// <summary>
    /// Last year is where the right arrow stops. ConfirmAgeClick subtracts from the same year, so
    /// the newest birth year gives an age of 0.
    /// </summary>
    private static int LatestYear => Clock.Now.Year - 1;

    public void DecreaseAge() => age = (age == 0 ? FirstAgeUp : age) - 1;

    public void IncreaseAge() => age = age == 0 ? FirstAgeUp : age + 1;

    public void DecreaseYearBorn() => yearBorn = (yearBorn == 0 ? FirstYearUp : yearBorn) - 1;

    public void IncreaseYearBorn() => yearBorn = yearBorn == 0 ? FirstYearUp : yearBorn + 1;

    public void LeftArrow()
    {
        if (yearBorn != EarliestYear)
        {
            DecreaseYearBorn();
        }

        if (index != SliderLayout && age != LowestAge)
        {
            DecreaseAge();
        }

        UpdateText();
    }

    public void RightArrow()
    {
        if (age != HighestAge)
        {
            IncreaseAge();
        }

        if (index != SliderLayout && yearBorn < LatestYear)
        {
            IncreaseYearBorn();
        }

        UpdateText();
    }

    public void UpdateText()
    {
        if (index == SliderLayout)
        {
            sliderAge.Text = AgeText((int)menu3Slider.Value);
        }
        else if (AsksForYear)
        {
            UpdateYearBorn(Texts.Value, Texts.Decreased, Texts.Increased);
        }
        else
        {
            UpdateAge(Texts.Value, Texts.Decreased, Texts.Increased);
        }
    }

    public void UpdateAge(Label value, Label decreased, Label increased)
    {
        // At 65 the three labels read 64, 65+ and NoAge; at 1 they read NoAge, 1 and 2.
        value.Text = AgeText(age);
        decreased.Text = age == LowestAge ? NoAge : $"{age - 1}";
        increased.Text = age == HighestAge ? NoAge : $"{age + 1}";
    }

    public void UpdateYearBorn(Label value, Label decreased, Label increased)
    {
        value.Text = $"{yearBorn}";
        decreased.Text = $"{yearBorn - 1}";
        increased.Text = yearBorn >= LatestYear ? NoYear : $"{yearBorn + 1}";
    }

    private static string AgeText(int years) => years == HighestAge ? $"{years}+" : $"{years}";
}
