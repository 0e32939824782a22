namespace Vantorel.Desktop.Drawing;

/// <summary>Multiplies the finished world by the colour grade. A blend does it, so the picture is never copied.</summary>
sealed class GradePass(GL gl)
{
    readonly ShaderProgram program = new(gl, "grade");
    readonly uint noVertices = gl.GenVertexArray();

    public void Draw(ColourGrade grade)
    {
        program.Use();
        program.Set("centre", grade.Centre);
        program.Set("corners", grade.Corners);
        gl.Disable(EnableCap.DepthTest);
        gl.Blend(BlendingFactor.DstColor, BlendingFactor.SrcColor);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
