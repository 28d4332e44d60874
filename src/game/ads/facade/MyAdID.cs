/*
 * Gives names to the slot numbers that the ad code passes around; nothing here runs. NativeAdCtl
 * casts a member straight to its number for the plugin, while other callers turn it into a string
 * with SlotId() to request an ad or look up the slot's state. The numbers are therefore the
 * contract, and changing one points its callers at another slot. No member is 0, so a MyAdID left
 * at its default value names no slot.
 */
namespace Brimlock.Game;

/// <summary>The ad slots. A member's value is the slot's id at the plugin.</summary>
public enum MyAdID
{
    Video_50 = 50, Video_51 = 51, Video_52 = 52, Video_53 = 53, Video_54 = 54,
    Video_55 = 55, Video_56 = 56, Video_57 = 57, Video_58 = 58, Video_59 = 59,
    Video_60 = 60, Video_61 = 61, Video_62 = 62, Video_63 = 63, Video_64 = 64,
    Video_65 = 65, Video_66 = 66, Video_67 = 67, Video_68 = 68, Video_69 = 69,
    Video_70 = 70, Video_71 = 71, Video_72 = 72, Video_73 = 73, Video_74 = 74,
    Video_75 = 75, Video_76 = 76, Video_77 = 77, Video_78 = 78, Video_79 = 79,
    Video_80 = 80, Video_81 = 81, Video_82 = 82, Video_83 = 83, Video_84 = 84,
    Video_85 = 85, Video_86 = 86, Video_87 = 87, Video_88 = 88, Video_89 = 89,
    Video_90 = 90, Video_91 = 91, Video_92 = 92, Video_93 = 93, Video_94 = 94,
    Video_95 = 95, Video_96 = 96,

    /// <summary>
    /// These four sit outside the numeric order: 131 and 133 fall between InsertAd_125 and
    /// InsertAd_160. The block has gaps, so a test for 113 to 175 would also accept undefined
    /// values such as 115.
    /// </summary>
    InsertAd_Loading = 113, InsertAd_GameSucceed = 114, InsertAd_GameFaild = 131, InsertAd_NextLevel = 133,
    InsertAd_118 = 118, InsertAd_119 = 119, InsertAd_120 = 120, InsertAd_121 = 121,
    InsertAd_122 = 122, InsertAd_123 = 123, InsertAd_124 = 124, InsertAd_125 = 125,
    InsertAd_160 = 160, InsertAd_161 = 161, InsertAd_162 = 162, InsertAd_163 = 163,
    InsertAd_164 = 164, InsertAd_165 = 165, InsertAd_166 = 166, InsertAd_167 = 167,
    InsertAd_168 = 168, InsertAd_169 = 169, InsertAd_170 = 170, InsertAd_171 = 171,
    InsertAd_172 = 172, InsertAd_173 = 173, InsertAd_174 = 174, InsertAd_175 = 175,

    Native_200 = 200, Native_201 = 201, Native_202 = 202, Native_203 = 203, Native_204 = 204,
    Native_205 = 205, Native_206 = 206, Native_207 = 207, Native_208 = 208, Native_209 = 209,
    Native_210 = 210, Native_211 = 211, Native_212 = 212, Native_213 = 213, Native_214 = 214,
    Native_215 = 215, Native_216 = 216, Native_217 = 217, Native_218 = 218, Native_219 = 219,
    Native_220 = 220, Native_221 = 221, Native_222 = 222, Native_223 = 223, Native_224 = 224,
    Native_225 = 225, Native_226 = 226, Native_227 = 227, Native_228 = 228, Native_229 = 229,
    Native_230 = 230,

    /// <summary>
    /// The numbers jump from 907 to 1007.
    /// </summary>
    ContentAD_902 = 902, ContentAD_903 = 903, ContentAD_904 = 904, ContentAD_905 = 905,
    ContentAD_906 = 906, ContentAD_907 = 907, ContentAD_1007 = 1007, ContentAD_1008 = 1008,
}
