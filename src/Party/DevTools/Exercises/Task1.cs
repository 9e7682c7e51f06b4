/*
 * Checks an array in two stages, its length and then its values, and logs either the first failure
 * or the distinct numbers with their sum.
 */
namespace Party.DevTools.Exercises;

/// <summary>Sums the distinct numbers of a list.</summary>
public sealed class Task1 : Component
{
    private const int Limit = 100;

    public int[] nums = [1, 2, 2, 9, 5, 9, 1, 1, 85];

    public static void CalculateTask1(int[] numbers)
    {
        // Accepts 1 to 100 entries; the next branch reports the first entry outside 1 to 100.
        if (numbers.Length is 0 or > Limit)
        {
            Log.Info("Array length does not meet the requirements.");
        }
        else if (Array.FindIndex(numbers, number => number is < 1 or > Limit) is >= 0 and var stray)
        {
            Log.Info($"Array contains elements that do not meet the requirements: {numbers[stray]}");
        }
        else
        {
            // Distinct keeps the order of first appearance: the default array gives 1,2,9,5,85,
            // with the sum 102.
            var distinct = string.Join(',', numbers.Distinct());
            Log.Info($"Input nums = : {string.Join(',', numbers)}");
            Log.Info($"Output: {distinct}");
            Log.Info($"Explanation: The unique elements are [{distinct}], and sum = {numbers.Distinct().Sum()}.");
        }
    }

    protected override void OnFirstFrame() => CalculateTask1(nums);
}
