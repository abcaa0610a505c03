/*
 * Describes the sheets of four fonts as data. The position of a character in charsMapping gives
 * its cell, and the same index in charsWidth gives its width, so both must have the same length
 * and order. A character inserted in the middle moves all that follow it to other cells.
 */
namespace com.nelo.brimble2;

/// <summary>Which letters a font's sheet holds, row by row, and how wide each is on the screen.</summary>
/// <remarks>The baker compiles this file too, and draws the sheets to fit it.</remarks>
sealed record SpriteFontTable(string region, int cols, string charsMapping, int[] charsWidth)
{
    public const int CHARS_DISTANCE = 1;
    /// <summary>
    /// No mapping here holds a space, so it has no cell and its width is given apart.
    /// </summary>
    public const int SPACE_WIDTH = 32;

    /// <summary>Cyrillic letters that are drawn with the glyphs of <see cref="LOOK_ALIKE_SOURCES"/>.</summary>
    public const string LOOK_ALIKES = "АВЕКМНОРСТХаеикопрсух";
    /// <summary>
    /// Pairs with LOOK_ALIKES by index, so both strings must stay equally long: the Cyrillic и, at
    /// index 13, takes the glyph of the Latin u.
    /// </summary>
    public const string LOOK_ALIKE_SOURCES = "ABEKMHOPCTXaeukonpcyx";

    /// <summary>
    /// With 20 columns, U has index 20, which is the first cell of the second row, and its width is
    /// 38.
    /// </summary>
    public static readonly SpriteFontTable DEFAULT = new("font_default", 20,
        "ABCDEFGHIJKLMNOPQRST" +
        "UVWXYZabcdefghijklmn" +
        "opqrstuvwxyzБГДЁЖЗИЙ" +
        "ЛПУФЦЧШЭЮЯбвгдёжзнйл" +
        "мтфцчшщэюя0123456789" +
        ".,?!ЬЫЪьыъЩ:-'~©™&Ø¡" +
        "¿àáèéìíîòóüùúñÀÁÈÉÌÍ" +
        "ÎÒÓÙÚÜÑ*+$€£=%ÔÇÛËÂŒ" +
        "–ÃÊÕŞİIĞÖẠĐỂẮẦƠỦẢỞỢÝ" +
        "ẬẤỌẺỬẾỒỄỆẰỪỎỠỘỚẶỤỐỔỜ" +
        "ẼƯỰĂỀỨ^ỈĨẸỮỖẲẴŨôçûëâ" +
        "œãêõşiğöạđểắầơủảởợýậ" +
        "ấọẻửếồễệằừỏỡộớặụốổờẽ" +
        "ưựăềứịỉĩẹữỗẳẵũ☼/ẫı<>",
        [
            45, 38, 41, 42, 39, 41, 45, 43, 26, 43, 42, 33, 49, 41, 46, 31, 46, 35, 43, 48,
            38, 39, 55, 41, 39, 42, 37, 38, 38, 40, 31, 35, 44, 35, 12, 21, 33, 29, 50, 34,
            33, 34, 42, 32, 30, 34, 43, 32, 48, 34, 39, 35, 39, 41, 49, 38, 53, 41, 45, 45,
            43, 43, 42, 60, 53, 39, 59, 38, 52, 37, 25, 27, 26, 40, 31, 47, 24, 27, 40, 28,
            47, 31, 46, 39, 27, 40, 49, 28, 38, 24, 42, 28, 43, 41, 43, 45, 41, 43, 40, 43,
            12, 14, 39, 13, 31, 46, 37, 25, 34, 31, 60, 12, 32, 16, 34, 44, 44, 46, 52, 13,
            40, 38, 38, 32, 32, 15, 15, 21, 34, 34, 44, 44, 44, 35, 46, 46, 40, 40, 27, 27,
            27, 48, 48, 39, 39, 39, 42, 53, 32, 39, 41, 35, 32, 38, 48, 43, 39, 40, 46, 55,
            32, 46, 40, 48, 44, 17, 17, 46, 48, 46, 45, 40, 45, 45, 55, 39, 45, 54, 56, 41,
            46, 46, 48, 40, 53, 40, 48, 40, 40, 46, 52, 48, 53, 48, 55, 46, 39, 48, 48, 55,
            40, 53, 53, 46, 40, 52, 19, 18, 27, 40, 52, 48, 45, 45, 39, 34, 39, 45, 32, 38,
            53, 38, 32, 34, 31, 14, 45, 34, 38, 42, 32, 38, 38, 44, 45, 38, 43, 43, 40, 38,
            38, 34, 33, 46, 32, 34, 32, 32, 38, 44, 34, 43, 34, 43, 38, 45, 34, 34, 43, 32,
            44, 46, 38, 32, 44, 15, 18, 27, 32, 45, 34, 38, 38, 45, 60, 34, 38, 15, 43, 43,
        ]);

    public static readonly SpriteFontTable BLUE =
        new("font_blue", 12, "0123456789AB", [42, 28, 43, 41, 43, 45, 41, 43, 40, 43, 46, 40]);

    /// <summary>
    /// Eleven characters in eleven columns make a single row; Ø, at index 10, is 56 wide.
    /// </summary>
    public static readonly SpriteFontTable GOLD =
        new("font_gold", 11, "0123456789Ø", [52, 33, 45, 44, 49, 44, 51, 49, 51, 48, 56]);

    public static readonly SpriteFontTable GREEN =
        new("font_green", 12, "0123456789Ø:", [56, 34, 44, 44, 39, 41, 49, 46, 45, 49, 57, 18]);

    /// <summary>
    /// Whole-number division drops an unfinished last row, so a mapping has to fill its rows: 280
    /// characters in 20 columns give 14.
    /// </summary>
    public int rows => charsMapping.Length / cols;
}
