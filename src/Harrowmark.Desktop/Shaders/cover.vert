// One triangle that covers the viewport, at the far limit.

out vec2 place; // -1..1

void main() {
    place = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    gl_Position = vec4(place, 1.0, 1.0);
}
