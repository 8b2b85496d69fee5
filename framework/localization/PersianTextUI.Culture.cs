using System.Globalization;
using static Mervix.Localization.PresentationForms;

namespace Mervix.Localization;

public static partial class PersianTextUI
{
    private const int FirstLetterCode = 10;

    /// <summary>A character's rank: the Persian letters in their order, and after them everything else by its code.</summary>
    public static int CovertCode(this char self) =>
        FirstLetterCode
            + (Persian.IndexOf(self == ArabicYeh ? FarsiYeh : self) is >= 0 and var place ? place : Persian.Count + self);

    /// <summary>Compares in Persian alphabetical order.</summary>
    public static int Compare(this string self, string with)
    {
        for (var i = 0; i < Math.Max(self.Length, with.Length); i++)
        {
            if (CodeAt(self, i) - CodeAt(with, i) is not 0 and var difference)
                return difference;
        }
        return 0;

        static int CodeAt(string text, int index) => index < text.Length ? text[index].CovertCode() : 0;
    }

    /// <summary>The date and time in the Solar Hijri calendar; empty for a date before its beginning.</summary>
    public static string GetPersianDateTime(this DateTime dateTime)
    {
        var calendar = new PersianCalendar();
        if (dateTime < calendar.MinSupportedDateTime)
            return "";
        var date = $"{calendar.GetYear(dateTime)}/{calendar.GetMonth(dateTime)}/{calendar.GetDayOfMonth(dateTime)}";
        return $"{date} {dateTime.Hour}:{dateTime.Minute}";
    }
}
