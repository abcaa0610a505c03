namespace Brimble.Baker;

/// <summary>
/// Signs that no story needs lend their cells of the default font to characters that it lacks or draws badly. The
/// sheet shows the borrower in the lender's cell, and the baked texts ask for it by the lender's code.
/// </summary>
static class SpareCells
{
    public const char NO_BREAK_SPACE = '\u00A0';

    /// <summary>Each lender is about as wide as its borrower should be.</summary>
    static readonly (char lender, char borrower)[] LOANS =
    [
        // The font's own space is as wide as a letter.
        ('^', ' '), ('^', NO_BREAK_SPACE),

        // Their Latin look-alikes u, k and n are not the letters that a child is learning to read.
        ('£', 'и'), ('~', 'к'), ('=', 'п'),

        ('%', 'ẩ'), ('€', 'ỳ'), ('<', 'ỹ'), ('>', 'ỷ'),
    ];

    public static bool isLent(char ch) => shownFor(ch) != ch;

    /// <summary>What the sheet shows in that character's cell.</summary>
    public static char shownFor(char code) =>
        LOANS.Where(loan => loan.lender == code).Select(loan => loan.borrower).FirstOrDefault(code);

    public static char codeOf(char ch) =>
        LOANS.Where(loan => loan.borrower == ch).Select(loan => loan.lender).FirstOrDefault(ch);

    public static string encode(string text) => string.Concat(text.Select(codeOf));
}
