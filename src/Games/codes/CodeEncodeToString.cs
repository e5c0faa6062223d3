namespace Zekt.Games.Codes;

/// <summary>
/// Base-74 numbers for the progress codes: digits, capitals without O, small letters, then
/// thirteen punctuation marks found on every common keyboard (no full stop, which separates numbers).
/// </summary>
public class CodeEncodeToString
{
    public const int Base = 74;
    const string Punctuation = "!#$%&+-=?@_:;";

    public readonly char[] symbols;

    public CodeEncodeToString()
    {
        var digits = new List<char>();
        for (char c = '0'; c <= '9'; c++) digits.Add(c);
        for (char c = 'A'; c <= 'Z'; c++) if (c != 'O') digits.Add(c);
        for (char c = 'a'; c <= 'z'; c++) digits.Add(c);
        digits.AddRange(Punctuation);
        symbols = digits.ToArray();
    }

    /// <summary>The digits of a number, most significant first; 0 and negative numbers give "0".</summary>
    public string ConvertToBase(long inDecimal)
    {
        if (inDecimal <= 0) return symbols[0].ToString();
        var remainders = new List<int>();
        long value = inDecimal;
        while (value != 0)
        {
            int r = (int)(value % Base);
            Debug.Log("Remainder: " + remainders.Count + " : " + r);
            remainders.Add(r);
            value = (value - r) / Base;
        }
        var digits = new char[remainders.Count];
        for (int i = 0; i < digits.Length; i++) digits[i] = symbols[remainders[remainders.Count - 1 - i]];
        return new string(digits);
    }

    /// <summary>A multi-part payload: each number written in base 74, joined by full stops.</summary>
    public string joinParts(params long[] values) => string.Join(".", values.Select(ConvertToBase));

    /// <summary>The value of a digit string in 32-bit arithmetic that wraps; a non-digit counts as −1.</summary>
    public int ConvertFromBase(string from)
    {
        int sum = 0;
        int length = from.Length;
        for (int i = 0; i < length; i++)
            sum = unchecked(sum + findNumberFromArray(from[i]) * IntPow(Base, length - 1 - i));
        return sum;
    }

    /// <summary>The digit value of a character, or −1 when it is not a digit.</summary>
    public int findNumberFromArray(char forChar)
    {
        for (int i = 0; i < symbols.Length; i++)
            if (symbols[i] == forChar) return i;
        return -1;
    }

    public int IntPow(int x, int pow)
    {
        int result = 1;
        while (pow > 0)
        {
            if ((pow & 1) == 1) result = unchecked(result * x);
            x = unchecked(x * x);
            pow >>= 1;
        }
        return result;
    }
}
