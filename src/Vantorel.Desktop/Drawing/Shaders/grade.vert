out vec2 fromCentre;

void main()
{
    fromCentre = vec2(gl_VertexID >> 1, gl_VertexID & 1) * 2.0 - 1.0;
    gl_Position = vec4(fromCentre, 0.0, 1.0);
}
