using static Harvengard.Model.Scenarios.MapRows;

namespace Harvengard.Model.Scenarios;

// 184: the Yellow Turbans rise.
public sealed partial class SanGuoXConfig
{
    private static List<TCity> GetCityListFor1() =>
    [
        .. Realm(10, capitals: [11], others: [3, 5, 6, 7, 8, 9, 10, 24, 25, 26, 27, 28, 29, 30]), // 黄巾军
        .. Realm(13, capitals: [40], others: [39, 42, 43]), // 刘焉
        .. Realm(18, capitals: [46], others: [47]), // 董卓
        .. Realm(22, capitals: [15], others: [14, 17]), // 刘虞
        .. Realm(25, capitals: [35], others: []), // 士燮
        .. Realm(31, capitals: [2], others: [1, 4, 12, 13, 18, 19]), // 汉献帝
    ];

    private static List<TJiangLing> GetJiangLingListFor1() =>
    [
        // 汉献帝
        .. Garrison(31, city: 2, [282]), // 洛阳：何进
        .. Garrison(31, city: 1, [261]), // 长安：蔡琰
        .. Garrison(31, city: 12, [262]), // 邺城：蔡邕
        .. Garrison(31, city: 1, [263]), // 长安：王图
        .. Garrison(31, city: 2, [266]), // 洛阳：许靖
        .. Garrison(31, city: 12, [268]), // 邺城：崔琰
        .. Garrison(31, city: 2, [270]), // 洛阳：杨彪
        .. Garrison(31, city: 12, [276]), // 邺城：郑玄
        .. Garrison(31, city: 2, [280, 287]), // 洛阳：王允 卢植
        .. Garrison(31, city: 1, [289]), // 长安：边让
        .. Garrison(31, city: 12, [292]), // 邺城：皇甫嵩
        .. Garrison(31, city: 2, [296, 288]), // 洛阳：朱儁 张武
        .. Garrison(31, city: 19, [290]), // 河内：杨奉
        .. Garrison(31, city: 1, [312]), // 长安：荀爽
        .. Garrison(31, city: 4, [297]), // 许昌：鲍信
        .. Garrison(31, city: 2, [227, 64]), // 洛阳：袁绍 曹操
        .. Garrison(31, city: 4, [278, 265]), // 许昌：鲍隆 王粲
        .. Garrison(31, city: 12, [272]), // 邺城：夏侯德
        .. Garrison(31, city: 2, [277]), // 洛阳：董承
        .. Garrison(31, city: 13, [284]), // 濮阳：蔡勋
        .. Garrison(31, city: 18, [286]), // 平原：丁原
        // 黄巾军
        .. Garrison(10, city: 7, [251]), // 下邳：张角
        .. Garrison(10, city: 5, [252]), // 汝南：刘辟
        .. Garrison(10, city: 11, [253]), // 北海：张燕
        .. Garrison(10, city: 8, [254]), // 小沛：何仪
        .. Garrison(10, city: 10, [255, 256]), // 陈留：裴元绍 程远志
        .. Garrison(10, city: 9, [257, 258]), // 谯：张闿 韩忠
        .. Garrison(10, city: 11, [259, 316]), // 北海：昌豨 臧霸
        .. Garrison(10, city: 27, [12]), // 新野：周仓
        .. Garrison(10, city: 6, [479]), // 寿春：何曼
        .. Garrison(10, city: 24, [545]), // 庐江：阙宣
        .. Garrison(10, city: 25, [507]), // 柴桑：严政
        .. Garrison(10, city: 28, [510]), // 江陵：张纯
        .. Garrison(10, city: 29, [374]), // 江夏：韩暹
        .. Garrison(10, city: 30, [520, 458]), // 武陵：宋建 于夫罗
        .. Garrison(10, city: 7, [475]), // 下邳：李乐
        // 刘焉
        .. Garrison(13, city: 40, [411]), // 成都：刘焉
        .. Garrison(13, city: 43, [361]), // 汉中：张鲁
        .. Garrison(13, city: 39, [345]), // 江州：严颜
        .. Garrison(13, city: 40, [349]), // 成都：黄权
        .. Garrison(13, city: 42, [359, 352]), // 梓潼：王商 吴班
        .. Garrison(13, city: 39, [358]), // 江州：彭羕
        .. Garrison(13, city: 42, [564]), // 梓潼：吴懿
        // 董卓
        .. Garrison(18, city: 46, [313]), // 西凉：董卓
        .. Garrison(18, city: 47, [379, 380]), // 安定：马腾 韩遂
        .. Garrison(18, city: 46, [320, 321, 327, 328, 326, 317, 324]), // 西凉：郭汜 樊稠 李傕 张济 徐荣 李儒 华雄
        // 刘虞
        .. Garrison(22, city: 15, [413]), // 蓟：刘虞
        .. Garrison(22, city: 14, [388]), // 北平：公孙瓒
        .. Garrison(22, city: 15, [569, 570, 396]), // 蓟：魏攸 刘和 田楷
        .. Garrison(22, city: 14, [390]), // 北平：公孙越
        .. Garrison(22, city: 17, [565, 566, 567]), // 南皮：田畴 鲜于辅 鲜于银
        .. Garrison(22, city: 15, [568]), // 蓟：阎柔
        // 士燮
        .. Garrison(25, city: 35, [571, 572, 573]), // 交趾：士燮 士壹 士武
    ];
}
