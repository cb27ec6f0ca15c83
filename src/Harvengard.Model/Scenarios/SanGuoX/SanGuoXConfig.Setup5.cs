using static Harvengard.Model.Scenarios.MapRows;

namespace Harvengard.Model.Scenarios;

// 209: the struggle for Jingzhou.
public sealed partial class SanGuoXConfig
{
    private static List<TCity> GetCityListFor5() =>
    [
        .. Realm(1, capitals: [28], others: [29]), // 刘备
        .. Realm(3, capitals: [4], others: [1, 2, 3, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 17, 18, 19, 20, 26, 27]), // 曹操
        .. Realm(6, capitals: [21], others: [22, 23, 24, 25]), // 孙权
        .. Realm(14, capitals: [40], others: [38, 39, 42]), // 刘璋
        .. Realm(15, capitals: [43], others: []), // 张鲁
        .. Realm(20, capitals: [16], others: []), // 公孙度
        .. Realm(25, capitals: [35], others: []), // 士燮
        .. Realm(26, capitals: [31], others: []), // 韩玄
        .. Realm(34, capitals: [32], others: []), // 刘度
        .. Realm(35, capitals: [33], others: []), // 赵范
        .. Realm(36, capitals: [30], others: []), // 金旋
        .. Realm(37, capitals: [46], others: [45]), // 马超
    ];

    private static List<TJiangLing> GetJiangLingListFor5() =>
    [
        // 刘备
        .. Garrison(1, city: 28, [1, 2, 3, 11]), // 江陵：刘备 关羽 张飞 陈到
        .. Garrison(1, city: 29, [25]), // 江夏：简雍
        .. Garrison(1, city: 28, [576, 577]), // 江陵：糜竺 糜芳
        .. Garrison(1, city: 29, [32]), // 江夏：孙乾
        .. Garrison(1, city: 28, [4, 12, 10, 7, 8]), // 江陵：赵云 周仓 关平 诸葛亮 庞统
        .. Garrison(1, city: 29, [340]), // 江夏：刘琦
        // 曹操
        .. Garrison(3, city: 4, [64, 65, 66]), // 许昌：曹操 夏侯惇 夏侯渊
        .. Garrison(3, city: 26, [67, 68, 73]), // 襄阳：曹仁 曹洪 于禁
        .. Garrison(3, city: 3, [74]), // 宛城：乐进
        .. Garrison(3, city: 4, [70, 78]), // 许昌：许褚 荀彧
        .. Garrison(3, city: 26, [79, 80]), // 襄阳：荀攸 程昱
        .. Garrison(3, city: 6, [89, 71, 72, 75]), // 寿春：李典 张辽 徐晃 张郃
        .. Garrison(3, city: 12, [76]), // 邺城：司马懿
        .. Garrison(3, city: 26, [81]), // 襄阳：贾诩
        .. Garrison(3, city: 12, [85]), // 邺城：曹丕
        .. Garrison(3, city: 1, [92]), // 长安：钟繇
        .. Garrison(3, city: 26, [98]), // 襄阳：蒋干
        .. Garrison(3, city: 1, [96]), // 长安：曹彰
        .. Garrison(3, city: 2, [97]), // 洛阳：毛玠
        .. Garrison(3, city: 1, [103]), // 长安：陈群
        .. Garrison(3, city: 7, [90, 146, 127, 237, 316]), // 下邳：曹植 杨修 吴质 高览 臧霸
        .. Garrison(3, city: 17, [245]), // 南皮：吕翔
        .. Garrison(3, city: 11, [260]), // 北海：孔融
        .. Garrison(3, city: 12, [268]), // 邺城：崔琰
        .. Garrison(3, city: 26, [334]), // 襄阳：文聘
        .. Garrison(3, city: 4, [338, 341]), // 许昌：蒯良 蒯越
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
        // 马超
        .. Garrison(37, city: 46, [382, 380, 575, 381]), // 西凉：马超 韩遂 马岱 庞德
        .. Garrison(37, city: 45, [377, 383, 384, 385, 387]), // 天水：李堪 马铁 马休 马玩 成公英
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
