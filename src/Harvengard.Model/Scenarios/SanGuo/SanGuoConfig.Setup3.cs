using static Harvengard.Model.Scenarios.MapRows;

namespace Harvengard.Model.Scenarios;

// 195: the warlords carve up the land.
public sealed partial class SanGuoConfig
{
    private static List<TCity> GetCityListFor3() =>
    [
        .. Realm(1, capitals: [29], others: [26, 27]), // 刘备
        .. Realm(3, capitals: [6], others: [21]), // 曹操
        .. Realm(8, capitals: [41], others: [46]), // 孙策
        .. Realm(9, capitals: [13], others: [14, 15, 16, 17, 18, 19]), // 袁绍
        .. Realm(11, capitals: [7], others: [8, 9, 11, 12]), // 袁术
        .. Realm(12, capitals: [40], others: [34, 35, 38]), // 刘表
        .. Realm(14, capitals: [48], others: [50, 51, 52, 55, 56]), // 刘璋
        .. Realm(15, capitals: [49], others: []), // 张鲁
        .. Realm(16, capitals: [57], others: [59]), // 马腾
        .. Realm(17, capitals: [22], others: [23]), // 吕布
        .. Realm(19, capitals: [5], others: [1, 3, 4]), // 李傕
        .. Realm(21, capitals: [67], others: [66]), // 公孙瓒
        .. Realm(24, capitals: [30], others: [32]), // 孔融
        .. Realm(25, capitals: [70], others: []), // 士燮
        .. Realm(27, capitals: [65], others: []), // 张杨
        .. Realm(29, capitals: [44], others: []), // 王朗
        .. Realm(30, capitals: [42], others: []), // 刘繇
        .. Realm(33, capitals: [33], others: []), // 张绣
        .. Realm(38, capitals: [43], others: []), // 许贡
    ];

    private static List<TJiangLing> GetJiangLingListFor3() =>
    [
        // 刘备
        .. Garrison(1, city: 29, [1]), // 下邳：刘备
        .. Garrison(1, city: 27, [2]), // 彭城：关羽
        .. Garrison(1, city: 29, [3, 11]), // 下邳：张飞 陈到
        .. Garrison(1, city: 27, [25, 406]), // 彭城：简雍 陈登
        .. Garrison(1, city: 29, [407, 576]), // 下邳：曹豹 糜竺
        .. Garrison(1, city: 27, [577]), // 彭城：糜芳
        .. Garrison(1, city: 26, [32]), // 东海：孙乾
        // 曹操
        .. Garrison(3, city: 6, [64, 65, 66]), // 许昌：曹操 夏侯惇 夏侯渊
        .. Garrison(3, city: 21, [67, 68]), // 陈留：曹仁 曹洪
        .. Garrison(3, city: 6, [69, 73]), // 许昌：典韦 于禁
        .. Garrison(3, city: 21, [74]), // 陈留：乐进
        .. Garrison(3, city: 6, [70, 77, 78]), // 许昌：许褚 郭嘉 荀彧
        .. Garrison(3, city: 21, [79, 80, 89, 97]), // 陈留：荀攸 程昱 李典 毛玠
        // 孙策
        .. Garrison(8, city: 41, [164, 178, 176]), // 庐江：孙策 程普 黄盖
        .. Garrison(8, city: 46, [181]), // 鄱阳：韩当
        .. Garrison(8, city: 41, [165, 179]), // 庐江：周瑜 朱治
        .. Garrison(8, city: 46, [166, 167, 173]), // 鄱阳：孙权 张昭 周泰
        // 袁绍
        .. Garrison(9, city: 13, [227, 229, 230]), // 邺城：袁绍 颜良 文丑
        .. Garrison(9, city: 14, [228]), // 廮陶：田丰
        .. Garrison(9, city: 13, [231]), // 邺城：逢纪
        .. Garrison(9, city: 19, [237]), // 邯郸：高览
        .. Garrison(9, city: 13, [236]), // 邺城：郭图
        .. Garrison(9, city: 19, [239]), // 邯郸：辛评
        .. Garrison(9, city: 13, [233]), // 邺城：许攸
        .. Garrison(9, city: 14, [235, 75, 238, 241, 242]), // 廮陶：辛毗 张郃 淳于琼 陈琳 陈济
        .. Garrison(9, city: 16, [244]), // 常山：高干
        .. Garrison(9, city: 15, [247, 248, 249]), // 南皮：麴义 谭雄 蒋奇
        .. Garrison(9, city: 18, [581]), // 甘陵：袁谭
        .. Garrison(9, city: 15, [582, 583, 421]), // 南皮：袁熙 袁尚 甄宓
        // 袁术
        .. Garrison(11, city: 7, [369, 370, 371, 372, 373]), // 汝南：袁术 纪灵 雷薄 张勋 陈纪
        .. Garrison(11, city: 11, [374]), // 弋阳：韩暹
        .. Garrison(11, city: 12, [375, 376, 378]), // 汝阴：桥蕤 张顗 袁涣
        // 刘表
        .. Garrison(12, city: 40, [333, 338, 341, 343]), // 襄阳：刘表 蒯良 蒯越 蔡瑁
        .. Garrison(12, city: 35, [335]), // 江夏：黄祖
        .. Garrison(12, city: 34, [334, 342]), // 江陵：文聘 张允
        .. Garrison(12, city: 35, [339]), // 江夏：伊籍
        .. Garrison(12, city: 34, [574]), // 江陵：王威
        .. Garrison(12, city: 35, [169, 340]), // 江夏：甘宁 刘琦
        // 刘璋
        .. Garrison(14, city: 48, [344]), // 成都：刘璋
        .. Garrison(14, city: 50, [345]), // 江州：严颜
        .. Garrison(14, city: 48, [349]), // 成都：黄权
        .. Garrison(14, city: 56, [359, 352]), // 梓潼：王商 吴班
        .. Garrison(14, city: 50, [358]), // 江州：彭羕
        .. Garrison(14, city: 56, [564]), // 梓潼：吴懿
        .. Garrison(14, city: 48, [346]), // 成都：张松
        .. Garrison(14, city: 50, [17]), // 江州：法正
        .. Garrison(14, city: 55, [347]), // 永安：李严
        .. Garrison(14, city: 48, [357]), // 成都：张任
        .. Garrison(14, city: 56, [353, 351]), // 梓潼：雷铜 吴兰
        .. Garrison(14, city: 55, [355, 354]), // 永安：刘巴 高沛
        // 张鲁
        .. Garrison(15, city: 49, [361, 362, 363, 364, 365, 366, 368]), // 汉中：张鲁 杨松 杨任 杨柏 高昌 阎圃 杨昂
        // 马腾
        .. Garrison(16, city: 57, [379, 380, 382, 575, 381]), // 陇西：马腾 韩遂 马超 马岱 庞德
        .. Garrison(16, city: 59, [377, 383, 384, 385, 387]), // 天水：李堪 马铁 马休 马玩 成公英
        // 吕布
        .. Garrison(17, city: 22, [314, 420, 315, 316, 319, 584, 585, 323, 322, 586, 71]), // 濮阳：吕布 貂蝉 陈宫 臧霸 曹性 宋宪 魏续 高顺 成宜 侯成 张辽
        // 李傕
        .. Garrison(19, city: 5, [327, 320, 321]), // 长安：李傕 郭汜 樊稠
        .. Garrison(19, city: 4, [318]), // 弘农：李肃
        .. Garrison(19, city: 5, [329]), // 长安：李暹
        // 公孙瓒
        .. Garrison(21, city: 67, [388, 390, 389, 392, 393]), // 蓟县：公孙瓒 公孙越 公孙渊 单经 贾范
        .. Garrison(21, city: 66, [394, 395, 396, 397]), // 涿县：公孙度 公孙恭 田楷 严纲
        .. Garrison(21, city: 67, [4]), // 蓟县：赵云
        // 孔融
        .. Garrison(24, city: 30, [260, 283]), // 北海：孔融 武安国
        // 士燮
        .. Garrison(25, city: 70, [571, 572, 573]), // 交趾：士燮 士壹 士武
        // 张绣
        .. Garrison(33, city: 33, [336, 81, 285]), // 宛城：张绣 贾诩 胡车儿
        // 张杨
        .. Garrison(27, city: 65, [560]), // 西河：张杨
        // 许贡
        .. Garrison(38, city: 43, [332, 416]), // 吴：许贡 严白虎
        // 刘繇
        .. Garrison(30, city: 42, [563, 170, 580]), // 建业：刘繇 太史慈 张英
        // 王朗
        .. Garrison(29, city: 44, [330]), // 会稽：王朗
    ];
}
