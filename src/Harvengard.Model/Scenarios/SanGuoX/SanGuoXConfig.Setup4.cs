using static Harvengard.Model.Scenarios.MapRows;

namespace Harvengard.Model.Scenarios;

// 208: the eve of the Red Cliffs.
public sealed partial class SanGuoXConfig
{
    private static List<TCity> GetCityListFor4() =>
    [
        .. Realm(1, capitals: [27], others: []), // 刘备
        .. Realm(3, capitals: [4], others: [1, 2, 3, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 17, 18, 19, 20]), // 曹操
        .. Realm(6, capitals: [21], others: [22, 23, 24, 25]), // 孙权
        .. Realm(12, capitals: [26], others: [28, 29]), // 刘表
        .. Realm(14, capitals: [40], others: [38, 39, 42]), // 刘璋
        .. Realm(15, capitals: [43], others: []), // 张鲁
        .. Realm(16, capitals: [46], others: [45]), // 马腾
        .. Realm(20, capitals: [16], others: []), // 公孙度
        .. Realm(25, capitals: [35], others: []), // 士燮
        .. Realm(26, capitals: [31], others: []), // 韩玄
        .. Realm(34, capitals: [32], others: []), // 刘度
        .. Realm(35, capitals: [33], others: []), // 赵范
        .. Realm(36, capitals: [30], others: []), // 金旋
    ];

    private static List<TJiangLing> GetJiangLingListFor4() =>
    [
        // 刘备
        .. Garrison(1, city: 27, [1, 2, 3, 11, 25, 576, 577, 32, 4, 12, 10, 7]), // 新野：刘备 关羽 张飞 陈到 简雍 糜竺 糜芳 孙乾 赵云 周仓 关平 诸葛亮
        // 曹操
        .. Garrison(3, city: 4, [64, 65, 66]), // 许昌：曹操 夏侯惇 夏侯渊
        .. Garrison(3, city: 3, [67, 68, 73, 74]), // 宛城：曹仁 曹洪 于禁 乐进
        .. Garrison(3, city: 4, [70, 78]), // 许昌：许褚 荀彧
        .. Garrison(3, city: 3, [79, 80]), // 宛城：荀攸 程昱
        .. Garrison(3, city: 6, [89, 71, 72, 75]), // 寿春：李典 张辽 徐晃 张郃
        .. Garrison(3, city: 12, [76]), // 邺城：司马懿
        .. Garrison(3, city: 6, [81]), // 寿春：贾诩
        .. Garrison(3, city: 12, [85]), // 邺城：曹丕
        .. Garrison(3, city: 1, [92]), // 长安：钟繇
        .. Garrison(3, city: 5, [98]), // 汝南：蒋干
        .. Garrison(3, city: 1, [96]), // 长安：曹彰
        .. Garrison(3, city: 2, [97]), // 洛阳：毛玠
        .. Garrison(3, city: 1, [103]), // 长安：陈群
        .. Garrison(3, city: 7, [90, 146, 127, 237, 316]), // 下邳：曹植 杨修 吴质 高览 臧霸
        .. Garrison(3, city: 17, [245]), // 南皮：吕翔
        .. Garrison(3, city: 11, [260]), // 北海：孔融
        .. Garrison(3, city: 12, [268]), // 邺城：崔琰
        // 孙权
        .. Garrison(6, city: 21, [166]), // 建业：孙权
        .. Garrison(6, city: 24, [178, 176, 181, 165, 179]), // 庐江：程普 黄盖 韩当 周瑜 朱治
        .. Garrison(6, city: 21, [167]), // 建业：张昭
        .. Garrison(6, city: 24, [173]), // 庐江：周泰
        .. Garrison(6, city: 21, [168]), // 建业：鲁肃
        .. Garrison(6, city: 24, [169]), // 庐江：甘宁
        .. Garrison(6, city: 21, [170, 171]), // 建业：太史慈 吕蒙
        .. Garrison(6, city: 25, [174, 175, 177, 180]), // 柴桑：徐盛 丁奉 凌统 潘璋
        .. Garrison(6, city: 21, [182]), // 建业：朱然
        .. Garrison(6, city: 22, [191]), // 吴：全琮
        .. Garrison(6, city: 23, [193]), // 会稽：吕范
        .. Garrison(6, city: 25, [190]), // 柴桑：阚泽
        // 刘表
        .. Garrison(12, city: 26, [333, 338, 341, 343]), // 襄阳：刘表 蒯良 蒯越 蔡瑁
        .. Garrison(12, city: 28, [334, 342]), // 江陵：文聘 张允
        .. Garrison(12, city: 29, [339]), // 江夏：伊籍
        .. Garrison(12, city: 28, [574]), // 江陵：王威
        .. Garrison(12, city: 29, [340]), // 江夏：刘琦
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
        // 公孙度
        .. Garrison(20, city: 16, [394, 395]), // 襄平：公孙度 公孙恭
        // 士燮
        .. Garrison(25, city: 35, [571, 572, 573]), // 交趾：士燮 士壹 士武
        // 韩玄
        .. Garrison(26, city: 31, [408, 5, 6]), // 长沙：韩玄 黄忠 魏延
        // 刘度
        .. Garrison(34, city: 32, [561, 264]), // 零陵：刘度 邢道荣
        // 赵范
        .. Garrison(35, city: 33, [562]), // 桂阳：赵范
        // 金旋
        .. Garrison(36, city: 30, [410]), // 武陵：金旋
    ];
}
