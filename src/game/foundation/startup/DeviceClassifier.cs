/*
 * Turns what a device reports about itself into a QualityLevel. Classify rates the chip first: too
 * little memory settles it as Low, otherwise the chip's name is cut into tokens and the leading
 * ones pick the family method that reads the model number. A name of no listed family is rated by
 * processor and memory. The model table then has the last word.
 */
using System.Globalization;

namespace Cordon.Game;

/// <summary>Rates a device by its graphics chip, or by its processor and memory when the chip is of no known family.</summary>
public readonly record struct DeviceClassifier(string GpuName, string Model, int MemoryMegabytes, int ProcessorMegahertz,
    int ProcessorCount)
{
    const int androidMemoryLowLimit = 1500;

    public QualityLevel Classify() => checkDevice_Android(checkGPU_Android(GpuName));

    /// <summary>
    /// A listed model replaces the chip's rating, even a Low forced by little memory: "xiaomi 1s"
    /// with 1000 MB still comes out Middle. The keys must be lower case to match.
    /// </summary>
    QualityLevel checkDevice_Android(QualityLevel byChip) => Model.ToLowerInvariant() switch
    {
        "samsung gt-s7568i" or "xiaomi hm 1sc" or "meiszu m57ac" => QualityLevel.Low,
        "xiaomi 1s" or "xiaomi 2013022" or "samsung sch-i959" or "xiaomi mi 2a" => QualityLevel.Middle,
        "xiaomi mi 3" => QualityLevel.High,
        _ => byChip,
    };

    QualityLevel checkGPU_Android(string gpuName)
    {
        if (MemoryMegabytes < androidMemoryLowLimit)
            return QualityLevel.Low;

        // "Adreno (TM) 330" becomes "adreno", "(tm)", "330", and "Mali-T628 MP6" becomes "mali",
        // "t628", "mp6".
        string[] tokens = gpuName.ToLowerInvariant().Split(" \t\r\n+-:\0".ToCharArray(), StringSplitOptions.RemoveEmptyEntries);
        return tokens switch
        {
            [] => QualityLevel.Low,
            [var first, ..] when first.Contains("vivante") => QualityLevel.Low,
            ["adreno", .. var rest] => checkGPU_Adreno(rest),
            ["powervr" or "imagination" or "sgx", .. var rest] => checkGPU_PowerVR(rest),
            ["arm" or "mali", ..] or [_, "mali", ..] => checkGPU_Mali(tokens[1..]),
            ["tegra" or "nvidia", .. var rest] => checkGPU_Tegra(rest),
            _ => checkCPU_Parameter(),
        };
    }

    /// <summary>
    /// A name without a number counts as 0 and so as Low. The ratings do not rise steadily: 330 is
    /// High, 405 Middle, 420 High.
    /// </summary>
    static QualityLevel checkGPU_Adreno(string[] tokens) => NumberIn(tokens.FirstOrDefault(token => TryGetInt(out _, token))) switch
    {
        < 320 => QualityLevel.Low,
        < 330 => QualityLevel.Middle,
        < 400 => QualityLevel.High,
        < 420 => QualityLevel.Middle,
        _ => QualityLevel.High,
    };

    /// <summary>
    /// The first token that yields a rating wins: "rogue g6200" stops at "rogue" with High, though
    /// "g6200" alone would give Middle.
    /// </summary>
    static QualityLevel checkGPU_PowerVR(string[] tokens)
    {
        bool afterSgx = false;
        for (int i = 0; i < tokens.Length; i++)
        {
            if (tokens[i] == "rogue")
                return QualityLevel.High;

            if (tokens[i] == "sgx")
                afterSgx = true;
            else if ((afterSgx ? RateSgx(tokens[i], tokens[(i + 1)..]) : RateSeriesG(tokens[i])) is { } level)
                return level;
        }

        return QualityLevel.Low;
    }

    /// <summary>
    /// Null means that the token holds no number, and the caller tries the next. "544mp2" is cut to
    /// 544 and rates Middle; a bare "544" is Low unless a later token contains "mp".
    /// </summary>
    static QualityLevel? RateSgx(string token, string[] later)
    {
        int mark = token.IndexOf("mp", StringComparison.Ordinal);
        bool isMultiCore = mark > 0 || later.Any(other => other.Contains("mp"));
        return NumberIn(mark > 0 ? token[..mark] : token) switch
        {
            < 1 => null,
            < 544 => QualityLevel.Low,
            544 when !isMultiCore => QualityLevel.Low,
            _ => QualityLevel.Middle,
        };
    }

    static QualityLevel? RateSeriesG(string token)
    {
        if (token.Length < 5 || token[0] != 'g')
            return null;

        // Skips one letter or two: "g6200" gives 6200, Middle, and "gx6450" gives 6450, High.
        return NumberIn(token[(char.IsAsciiDigit(token[1]) ? 1 : 2)..]) switch
        {
            < 1 => null,
            < 6100 => QualityLevel.Low,
            < 6400 => QualityLevel.Middle,
            _ => QualityLevel.High,
        };
    }

    static QualityLevel checkGPU_Mali(string[] tokens)
    {
        // The "mali" left over from "ARM Mali-T628" holds no number and is passed over.
        foreach (string token in tokens.Where(token => token.Length >= 3))
        {
            if (token[0] == 'g')
                return QualityLevel.High;

            bool isSeriesT = token[0] == 't';
            int mark = token.LastIndexOf("mp", StringComparison.Ordinal);
            int number = NumberIn(token[(isSeriesT ? 1 : 0)..(mark > 0 ? mark : token.Length)]);
            if (number > 0)
                return RateMali(number, isSeriesT);
        }

        return QualityLevel.Low;
    }

    /// <summary>
    /// The T matters: "t628" is High and "t624" Middle, but a plain 628 is Low.
    /// </summary>
    static QualityLevel RateMali(int number, bool isSeriesT) => number switch
    {
        450 => QualityLevel.Middle,
        >= 628 when isSeriesT => QualityLevel.High,
        >= 620 when isSeriesT => QualityLevel.Middle,
        _ => QualityLevel.Low,
    };

    static QualityLevel checkGPU_Tegra(string[] tokens)
    {
        bool sawNumber = false;
        foreach (string token in tokens)
        {
            // The |= operator calls TryGetInt even when sawNumber is already true, so number
            // belongs to this token, and is 0 if the token is not numeric.
            sawNumber |= TryGetInt(out int number, token);
            if (number > 3 || token == "k1")
                return QualityLevel.High;
            if (number == 3)
                return QualityLevel.Middle;
        }

        return sawNumber ? QualityLevel.Low : QualityLevel.Middle;
    }

    QualityLevel checkCPU_Parameter()
    {
        if (ProcessorMegahertz <= 1536 || MemoryMegabytes <= 1024)
            return QualityLevel.Low;

        // High needs at least 3072 MB, more than 1842 MHz and four processors, all together.
        return MemoryMegabytes < 3072 || ProcessorMegahertz <= 1842 || ProcessorCount < 4 ? QualityLevel.Middle : QualityLevel.High;
    }

    static bool TryGetInt(out int value, string? str) => int.TryParse(str, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// 0 stands for no number, whether the token is null, not numeric or too big for an int.
    /// </summary>
    static int NumberIn(string? token) => TryGetInt(out int number, token) ? number : 0;
}
