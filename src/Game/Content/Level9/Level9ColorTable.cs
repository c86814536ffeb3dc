/*
 * Holds the mixing level's named colours as JSON text, compiled in as a constant instead of being
 * read from disk. Level9Screens.BuildScreen wraps the text in a TextAsset named Level9ColorConfig
 * and hands it to Level9GameUI. Nothing here parses it, so the compiler accepts a missing comma or
 * a repeated key, and such a slip can only surface when the text is read at run time. Each entry
 * joins one RGB value, with channels from 0 to 255, to a Chinese and an English name.
 */
namespace Game.Content.Level9;

/// <summary>
/// The colour table of the mixing level, in both languages. Its reds sit near both ends of the hue
/// circle (a deep red near 0.97), because names are chosen by plain hue distance and a red near 1
/// would otherwise read as violet.
/// </summary>
public static class Level9ColorTable
{
    /// <summary>
    /// Keys run from c00 to c34 without a gap, but c32 to c34 stand among the reds, so text order
    /// is not key order; a new entry needs an unused key. The reds split around hue 0: Crimson
    /// (220, 20, 60) gives (20 - 60) / 200 / 6 = -0.033, which wraps to 0.967, while Scarlet (235,
    /// 60, 50) gives 10 / 185 / 6 = 0.009. The last four, White to Black, have equal channels and
    /// so no hue to compare.
    /// </summary>
    public const string Json = """
{
  "c00": { "ColorName": "红色", "ColorR": 230, "ColorG": 57, "ColorB": 70, "English": "Red" },
  "c01": { "ColorName": "深红色", "ColorR": 220, "ColorG": 20, "ColorB": 60, "English": "Crimson" },
  "c32": { "ColorName": "朱红色", "ColorR": 235, "ColorG": 60, "ColorB": 50, "English": "Scarlet" },
  "c33": { "ColorName": "鲑鱼红", "ColorR": 250, "ColorG": 128, "ColorB": 114, "English": "Salmon" },
  "c34": { "ColorName": "浅珊瑚红", "ColorR": 240, "ColorG": 140, "ColorB": 140, "English": "Light Coral" },
  "c02": { "ColorName": "玫瑰红", "ColorR": 255, "ColorG": 102, "ColorB": 153, "English": "Rose" },
  "c03": { "ColorName": "粉红色", "ColorR": 255, "ColorG": 182, "ColorB": 193, "English": "Pink" },
  "c04": { "ColorName": "桃红色", "ColorR": 255, "ColorG": 160, "ColorB": 170, "English": "Peach Pink" },
  "c05": { "ColorName": "珊瑚色", "ColorR": 255, "ColorG": 127, "ColorB": 80, "English": "Coral" },
  "c06": { "ColorName": "橙色", "ColorR": 255, "ColorG": 165, "ColorB": 0, "English": "Orange" },
  "c07": { "ColorName": "杏色", "ColorR": 251, "ColorG": 206, "ColorB": 177, "English": "Apricot" },
  "c08": { "ColorName": "金色", "ColorR": 255, "ColorG": 215, "ColorB": 0, "English": "Gold" },
  "c09": { "ColorName": "黄色", "ColorR": 255, "ColorG": 240, "ColorB": 90, "English": "Yellow" },
  "c10": { "ColorName": "奶油色", "ColorR": 255, "ColorG": 248, "ColorB": 220, "English": "Cream" },
  "c11": { "ColorName": "柠檬绿", "ColorR": 191, "ColorG": 255, "ColorB": 0, "English": "Lime" },
  "c12": { "ColorName": "草绿色", "ColorR": 124, "ColorG": 200, "ColorB": 80, "English": "Grass Green" },
  "c13": { "ColorName": "绿色", "ColorR": 60, "ColorG": 179, "ColorB": 113, "English": "Green" },
  "c14": { "ColorName": "薄荷绿", "ColorR": 170, "ColorG": 240, "ColorB": 209, "English": "Mint" },
  "c15": { "ColorName": "墨绿色", "ColorR": 34, "ColorG": 110, "ColorB": 60, "English": "Forest Green" },
  "c16": { "ColorName": "青色", "ColorR": 0, "ColorG": 200, "ColorB": 210, "English": "Cyan" },
  "c17": { "ColorName": "湖蓝色", "ColorR": 64, "ColorG": 180, "ColorB": 220, "English": "Lake Blue" },
  "c18": { "ColorName": "天蓝色", "ColorR": 135, "ColorG": 206, "ColorB": 235, "English": "Sky Blue" },
  "c19": { "ColorName": "蓝色", "ColorR": 65, "ColorG": 105, "ColorB": 225, "English": "Blue" },
  "c20": { "ColorName": "藏青色", "ColorR": 30, "ColorG": 40, "ColorB": 110, "English": "Navy" },
  "c21": { "ColorName": "薰衣草紫", "ColorR": 200, "ColorG": 180, "ColorB": 240, "English": "Lavender" },
  "c22": { "ColorName": "紫色", "ColorR": 148, "ColorG": 87, "ColorB": 235, "English": "Purple" },
  "c23": { "ColorName": "葡萄紫", "ColorR": 110, "ColorG": 60, "ColorB": 150, "English": "Grape" },
  "c24": { "ColorName": "紫罗兰", "ColorR": 200, "ColorG": 120, "ColorB": 220, "English": "Violet" },
  "c25": { "ColorName": "洋红色", "ColorR": 230, "ColorG": 60, "ColorB": 200, "English": "Magenta" },
  "c26": { "ColorName": "棕色", "ColorR": 150, "ColorG": 90, "ColorB": 60, "English": "Brown" },
  "c27": { "ColorName": "米色", "ColorR": 235, "ColorG": 220, "ColorB": 195, "English": "Beige" },
  "c28": { "ColorName": "白色", "ColorR": 255, "ColorG": 255, "ColorB": 255, "English": "White" },
  "c29": { "ColorName": "浅灰色", "ColorR": 210, "ColorG": 210, "ColorB": 210, "English": "Light Grey" },
  "c30": { "ColorName": "灰色", "ColorR": 140, "ColorG": 140, "ColorB": 140, "English": "Grey" },
  "c31": { "ColorName": "黑色", "ColorR": 20, "ColorG": 20, "ColorB": 20, "English": "Black" }
}
""";
}
