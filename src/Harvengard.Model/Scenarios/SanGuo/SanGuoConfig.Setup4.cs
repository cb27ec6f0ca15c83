using static Harvengard.Model.Scenarios.MapRows;

namespace Harvengard.Model.Scenarios;

// 208: the eve of the Red Cliffs.
public sealed partial class SanGuoConfig
{
    private static List<TCity> GetCityListFor4() =>
    [
        .. Realm(1, capitals: [33], others: []), // 刘备
        .. Realm(3, capitals: [6], others: [1, 2, 3, 4, 5, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25, 26, 27, 28, 29, 30, 31, 32, 62, 63, 64, 65, 66, 67]), // 曹操
        .. Realm(6, capitals: [42], others: [41, 43, 44, 45, 46]), // 孙权
        .. Realm(12, capitals: [40], others: [34, 35]), // 刘表
        .. Realm(14, capitals: [48], others: [50, 51, 52, 55, 56]), // 刘璋
        .. Realm(15, capitals: [49], others: []), // 张鲁
        .. Realm(16, capitals: [57, 59], others: []), // 马腾
        .. Realm(20, capitals: [68], others: [69]), // 公孙度
        .. Realm(25, capitals: [70], others: []), // 士燮
        .. Realm(26, capitals: [36], others: []), // 韩玄
        .. Realm(34, capitals: [37], others: []), // 刘度
        .. Realm(35, capitals: [39], others: []), // 赵范
        .. Realm(36, capitals: [38], others: []), // 金旋
    ];

    private static List<TJiangLing> GetJiangLingListFor4() =>
    [
        // 刘备
        .. Garrison(1, city: 33, [1, 2, 3, 11, 25, 576, 577, 32, 4, 12, 10, 7]), // 宛城：刘备 关羽 张飞 陈到 简雍 糜竺 糜芳 孙乾 赵云 周仓 关平 诸葛亮
        // 曹操
        .. Garrison(3, city: 6, [64, 65, 66]), // 许昌：曹操 夏侯惇 夏侯渊
        .. Garrison(3, city: 1, [67, 68, 73, 74]), // 洛阳：曹仁 曹洪 于禁 乐进
        .. Garrison(3, city: 6, [70, 78]), // 许昌：许褚 荀彧
        .. Garrison(3, city: 1, [79]), // 洛阳：荀攸
        .. Garrison(3, city: 12, [80, 89, 71]), // 汝阴：程昱 李典 张辽
        .. Garrison(3, city: 28, [72]), // 广陵：徐晃
        .. Garrison(3, city: 12, [75]), // 汝阴：张郃
        .. Garrison(3, city: 28, [76]), // 广陵：司马懿
        .. Garrison(3, city: 8, [81]), // 陈县：贾诩
        .. Garrison(3, city: 13, [85]), // 邺城：曹丕
        .. Garrison(3, city: 5, [92]), // 长安：钟繇
        .. Garrison(3, city: 28, [98]), // 广陵：蒋干
        .. Garrison(3, city: 5, [96, 97]), // 长安：曹彰 毛玠
        .. Garrison(3, city: 28, [103]), // 广陵：陈群
        .. Garrison(3, city: 12, [90, 146, 127]), // 汝阴：曹植 杨修 吴质
        .. Garrison(3, city: 28, [237]), // 广陵：高览
        .. Garrison(3, city: 29, [316]), // 下邳：臧霸
        .. Garrison(3, city: 67, [245]), // 蓟县：吕翔
        .. Garrison(3, city: 30, [260]), // 北海：孔融
        .. Garrison(3, city: 13, [268]), // 邺城：崔琰
        // 孙权
        .. Garrison(6, city: 42, [166]), // 建业：孙权
        .. Garrison(6, city: 41, [178, 176, 181, 165, 179]), // 庐江：程普 黄盖 韩当 周瑜 朱治
        .. Garrison(6, city: 42, [167]), // 建业：张昭
        .. Garrison(6, city: 41, [173]), // 庐江：周泰
        .. Garrison(6, city: 42, [168]), // 建业：鲁肃
        .. Garrison(6, city: 41, [169]), // 庐江：甘宁
        .. Garrison(6, city: 42, [170, 171]), // 建业：太史慈 吕蒙
        .. Garrison(6, city: 46, [174, 175, 177, 180]), // 鄱阳：徐盛 丁奉 凌统 潘璋
        .. Garrison(6, city: 42, [182]), // 建业：朱然
        .. Garrison(6, city: 43, [191]), // 吴：全琮
        .. Garrison(6, city: 44, [193]), // 会稽：吕范
        .. Garrison(6, city: 46, [190]), // 鄱阳：阚泽
        // 刘表
        .. Garrison(12, city: 40, [333, 338, 341, 343]), // 襄阳：刘表 蒯良 蒯越 蔡瑁
        .. Garrison(12, city: 34, [334, 342]), // 江陵：文聘 张允
        .. Garrison(12, city: 35, [339]), // 江夏：伊籍
        .. Garrison(12, city: 34, [574]), // 江陵：王威
        .. Garrison(12, city: 35, [340]), // 江夏：刘琦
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
        // 公孙度
        .. Garrison(20, city: 69, [394, 395]), // 阳乐：公孙度 公孙恭
        // 士燮
        .. Garrison(25, city: 70, [571, 572, 573]), // 交趾：士燮 士壹 士武
        // 韩玄
        .. Garrison(26, city: 36, [408, 5, 6]), // 长沙：韩玄 黄忠 魏延
        // 刘度
        .. Garrison(34, city: 37, [561, 264]), // 零陵：刘度 邢道荣
        // 赵范
        .. Garrison(35, city: 39, [562]), // 桂阳：赵范
        // 金旋
        .. Garrison(36, city: 38, [410]), // 武陵：金旋
    ];
}
