layout(location = 0) in vec4 placeAndUv;
layout(location = 1) in vec4 clip; // left, top, right, bottom
layout(location = 2) in vec4 color;

uniform vec2 canvasSize;

out vec2 uv;
out vec4 quadTint;

void main() {
    vec2 pixel = placeAndUv.xy;
    gl_Position = vec4((pixel / canvasSize * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
    gl_ClipDistance[0] = pixel.x - clip.x;
    gl_ClipDistance[1] = pixel.y - clip.y;
    gl_ClipDistance[2] = clip.z - pixel.x;
    gl_ClipDistance[3] = clip.w - pixel.y;
    uv = placeAndUv.zw;
    quadTint = vec4(color.rgb * color.a, color.a);
}
