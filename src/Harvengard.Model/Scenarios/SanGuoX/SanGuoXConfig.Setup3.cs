using static Harvengard.Model.Scenarios.MapRows;

namespace Harvengard.Model.Scenarios;

// 195: the warlords carve up the land.
public sealed partial class SanGuoXConfig
{
    private static List<TCity> GetCityListFor3() =>
    [
        .. Realm(1, capitals: [7], others: [8]), // 刘备
        .. Realm(3, capitals: [4], others: [10]), // 曹操
        .. Realm(8, capitals: [24], others: [25]), // 孙策
        .. Realm(9, capitals: [12], others: [17, 18, 20]), // 袁绍
        .. Realm(11, capitals: [6], others: [5]), // 袁术
        .. Realm(12, capitals: [26], others: [27, 28, 29, 30]), // 刘表
        .. Realm(14, capitals: [40], others: [38, 39, 42]), // 刘璋
        .. Realm(15, capitals: [43], others: []), // 张鲁
        .. Realm(16, capitals: [46], others: [45]), // 马腾
        .. Realm(17, capitals: [13], others: []), // 吕布
        .. Realm(19, capitals: [1], others: [2]), // 李傕
        .. Realm(21, capitals: [15], others: [14]), // 公孙瓒
        .. Realm(24, capitals: [11], others: []), // 孔融
        .. Realm(25, capitals: [35], others: []), // 士燮
        .. Realm(27, capitals: [19], others: []), // 张杨
        .. Realm(29, capitals: [23], others: []), // 王朗
        .. Realm(30, capitals: [21], others: []), // 刘繇
        .. Realm(33, capitals: [3], others: []), // 张绣
        .. Realm(38, capitals: [22], others: []), // 许贡
    ];

    private static List<TJiangLing> GetJiangLingListFor3() =>
    [
        // 刘备
        .. Garrison(1, city: 7, [1]), // 下邳：刘备
        .. Garrison(1, city: 8, [2]), // 小沛：关羽
        .. Garrison(1, city: 7, [3, 11]), // 下邳：张飞 陈到
        .. Garrison(1, city: 8, [25]), // 小沛：简雍
        .. Garrison(1, city: 7, [406]), // 下邳：陈登
        .. Garrison(1, city: 8, [407]), // 小沛：曹豹
        .. Garrison(1, city: 7, [576]), // 下邳：糜竺
        .. Garrison(1, city: 8, [577]), // 小沛：糜芳
        .. Garrison(1, city: 7, [32]), // 下邳：孙乾
        // 曹操
        .. Garrison(3, city: 4, [64, 65, 66]), // 许昌：曹操 夏侯惇 夏侯渊
        .. Garrison(3, city: 10, [67, 68]), // 陈留：曹仁 曹洪
        .. Garrison(3, city: 4, [69, 73]), // 许昌：典韦 于禁
        .. Garrison(3, city: 10, [74]), // 陈留：乐进
        .. Garrison(3, city: 4, [70, 77, 78]), // 许昌：许褚 郭嘉 荀彧
        .. Garrison(3, city: 10, [79, 80, 89, 97]), // 陈留：荀攸 程昱 李典 毛玠
        // 孙策
        .. Garrison(8, city: 24, [164, 178, 176]), // 庐江：孙策 程普 黄盖
        .. Garrison(8, city: 25, [181]), // 柴桑：韩当
        .. Garrison(8, city: 24, [165]), // 庐江：周瑜
        .. Garrison(8, city: 25, [179]), // 柴桑：朱治
        .. Garrison(8, city: 24, [166]), // 庐江：孙权
        .. Garrison(8, city: 25, [167, 173]), // 柴桑：张昭 周泰
        // 袁绍
        .. Garrison(9, city: 12, [227, 229, 230, 228, 231, 237, 236, 239, 233]), // 邺城：袁绍 颜良 文丑 田丰 逢纪 高览 郭图 辛评 许攸
        .. Garrison(9, city: 17, [235, 75, 238, 241, 242]), // 南皮：辛毗 张郃 淳于琼 陈琳 陈济
        .. Garrison(9, city: 20, [244, 247, 248, 249, 581]), // 晋阳：高干 麴义 谭雄 蒋奇 袁谭
        .. Garrison(9, city: 18, [582, 583, 421]), // 平原：袁熙 袁尚 甄宓
        // 袁术
        .. Garrison(11, city: 6, [369, 370, 371, 372, 373]), // 寿春：袁术 纪灵 雷薄 张勋 陈纪
        .. Garrison(11, city: 5, [374, 375, 376, 378]), // 汝南：韩暹 桥蕤 张顗 袁涣
        // 刘表
        .. Garrison(12, city: 26, [333, 338, 341, 343]), // 襄阳：刘表 蒯良 蒯越 蔡瑁
        .. Garrison(12, city: 29, [335]), // 江夏：黄祖
        .. Garrison(12, city: 28, [334, 342]), // 江陵：文聘 张允
        .. Garrison(12, city: 29, [339]), // 江夏：伊籍
        .. Garrison(12, city: 28, [574]), // 江陵：王威
        .. Garrison(12, city: 29, [169, 340]), // 江夏：甘宁 刘琦
        // 刘璋
        .. Garrison(14, city: 40, [344]), // 成都：刘璋
        .. Garrison(14, city: 39, [345]), // 江州：严颜
        .. Garrison(14, city: 40, [349]), // 成都：黄权
        .. Garrison(14, city: 42, [359, 352]), // 梓潼：王商 吴班
        .. Garrison(14, city: 39, [358]), // 江州：彭羕
        .. Garrison(14, city: 42, [564]), // 梓潼：吴懿
        .. Garrison(14, city: 40, [346]), // 成都：张松
        .. Garrison(14, city: 39, [17]), // 江州：法正
        .. Garrison(14, city: 38, [347]), // 永安：李严
        .. Garrison(14, city: 40, [357]), // 成都：张任
        .. Garrison(14, city: 42, [353, 351]), // 梓潼：雷铜 吴兰
        .. Garrison(14, city: 38, [355, 354]), // 永安：刘巴 高沛
        // 张鲁
        .. Garrison(15, city: 43, [361, 362, 363, 364, 365, 366, 368]), // 汉中：张鲁 杨松 杨任 杨柏 高昌 阎圃 杨昂
        // 马腾
        .. Garrison(16, city: 46, [379, 380, 382, 575, 381]), // 西凉：马腾 韩遂 马超 马岱 庞德
        .. Garrison(16, city: 45, [377, 383, 384, 385, 387]), // 天水：李堪 马铁 马休 马玩 成公英
        // 吕布
        .. Garrison(17, city: 13, [314, 420, 315, 316, 319, 584, 585, 323, 322, 586, 71]), // 濮阳：吕布 貂蝉 陈宫 臧霸 曹性 宋宪 魏续 高顺 成宜 侯成 张辽
        // 李傕
        .. Garrison(19, city: 1, [327, 320, 321]), // 长安：李傕 郭汜 樊稠
        .. Garrison(19, city: 2, [318]), // 洛阳：李肃
        .. Garrison(19, city: 1, [329]), // 长安：李暹
        // 公孙瓒
        .. Garrison(21, city: 15, [388, 390, 389, 392]), // 蓟：公孙瓒 公孙越 公孙渊 单经
        .. Garrison(21, city: 14, [393, 394, 395, 396]), // 北平：贾范 公孙度 公孙恭 田楷
        .. Garrison(21, city: 15, [397]), // 蓟：严纲
        .. Garrison(21, city: 14, [4]), // 北平：赵云
        // 孔融
        .. Garrison(24, city: 11, [260, 283]), // 北海：孔融 武安国
        // 士燮
        .. Garrison(25, city: 35, [571, 572, 573]), // 交趾：士燮 士壹 士武
        // 张绣
        .. Garrison(33, city: 3, [336, 81, 285]), // 宛城：张绣 贾诩 胡车儿
        // 张杨
        .. Garrison(27, city: 19, [560]), // 河内：张杨
        // 许贡
        .. Garrison(38, city: 22, [332, 416]), // 吴：许贡 严白虎
        // 刘繇
        .. Garrison(30, city: 21, [563, 170, 580]), // 建业：刘繇 太史慈 张英
        // 王朗
        .. Garrison(29, city: 23, [330]), // 会稽：王朗
    ];
}
